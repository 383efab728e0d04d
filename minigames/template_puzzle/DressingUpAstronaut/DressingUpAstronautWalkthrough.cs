/*
 * Runs the shared PuzzleWalkthrough as it stands, adding no steps.
 */
namespace Plinkaroo.Levels.DressingUpAstronaut;

sealed class DressingUpAstronautWalkthrough : PuzzleWalkthrough;
