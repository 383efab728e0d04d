/*
 * Inherits all its moves from PuzzleWalkthrough and overrides none of them.
 */
namespace Plinkaroo.Levels.FruitPuzzle;

sealed class FruitPuzzleWalkthrough : PuzzleWalkthrough;
