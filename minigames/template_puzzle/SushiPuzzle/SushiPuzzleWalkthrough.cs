/*
 * Adds no steps to those of PuzzleWalkthrough.
 */
namespace Plinkaroo.Levels.SushiPuzzle;

sealed class SushiPuzzleWalkthrough : PuzzleWalkthrough;
