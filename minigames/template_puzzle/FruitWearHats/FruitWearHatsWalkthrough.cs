/*
 * Leaves placing the hats to PuzzleWalkthrough, without any extra steps.
 */
namespace Plinkaroo.Levels.FruitWearHats;

sealed class FruitWearHatsWalkthrough : PuzzleWalkthrough;
