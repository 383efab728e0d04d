/*
 * Uses the stock PuzzleWalkthrough unchanged to lay the rope pieces.
 */
namespace Plinkaroo.Levels.FlipRope;

sealed class FlipRopeWalkthrough : PuzzleWalkthrough;
