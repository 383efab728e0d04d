/*
 * Runs the torn drawing level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.UIPuzzle2;

sealed class UIPuzzle2Walkthrough : PuzzleWalkthrough;
