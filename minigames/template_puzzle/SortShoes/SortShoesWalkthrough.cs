/*
 * Leaves each step of the walkthrough to PuzzleWalkthrough and adds none.
 */
namespace Plinkaroo.Levels.SortShoes;

sealed class SortShoesWalkthrough : PuzzleWalkthrough;
