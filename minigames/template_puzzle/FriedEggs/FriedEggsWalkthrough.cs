/*
 * Has no steps beyond those that PuzzleWalkthrough supplies for placing pieces.
 */
namespace Plinkaroo.Levels.FriedEggs;

sealed class FriedEggsWalkthrough : PuzzleWalkthrough;
