/*
 * Runs the shared PuzzleWalkthrough as it stands, adding no steps.
 */
namespace Plinkaroo.Levels.DinosaurFossil;

sealed class DinosaurFossilWalkthrough : PuzzleWalkthrough;
