/*
 * Takes its play-through of the biscuits straight from PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.GingerbreadPuzzle;

sealed class GingerbreadPuzzleWalkthrough : PuzzleWalkthrough;
