/*
 * Runs the shared PuzzleWalkthrough as it stands, adding no steps.
 */
namespace Plinkaroo.Levels.EmbracePuzzle;

sealed class EmbracePuzzleWalkthrough : PuzzleWalkthrough;
