/*
 * Runs the shared PuzzleWalkthrough as it stands, adding no steps.
 */
namespace Plinkaroo.Levels.FeatherPuzzle;

sealed class FeatherPuzzleWalkthrough : PuzzleWalkthrough;
