/*
 * Runs the shared PuzzleWalkthrough as it stands, adding no steps.
 */
namespace Plinkaroo.Levels.DressUpPrincess;

sealed class DressUpPrincessWalkthrough : PuzzleWalkthrough;
