/*
 * Runs the waffle level with the walkthrough inherited unchanged from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.Waffles;

sealed class WafflesWalkthrough : PuzzleWalkthrough;
