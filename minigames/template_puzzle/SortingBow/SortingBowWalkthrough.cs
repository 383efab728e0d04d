/*
 * Relies on PuzzleWalkthrough for everything, with no steps of its own.
 */
namespace Plinkaroo.Levels.SortingBow;

sealed class SortingBowWalkthrough : PuzzleWalkthrough;
