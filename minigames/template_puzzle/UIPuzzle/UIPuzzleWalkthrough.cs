/*
 * Runs the jigsaw level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.UIPuzzle;

sealed class UIPuzzleWalkthrough : PuzzleWalkthrough;
