/*
 * Runs the origami level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.UIPuzzle3;

sealed class UIPuzzle3Walkthrough : PuzzleWalkthrough;
