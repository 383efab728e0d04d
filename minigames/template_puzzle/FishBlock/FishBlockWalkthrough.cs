/*
 * Relies on PuzzleWalkthrough for every step; the level needs none of its own.
 */
namespace Plinkaroo.Levels.FishBlock;

sealed class FishBlockWalkthrough : PuzzleWalkthrough;
