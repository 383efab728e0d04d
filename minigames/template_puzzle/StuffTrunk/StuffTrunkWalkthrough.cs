/*
 * Takes its steps from PuzzleWalkthrough, unchanged for the luggage.
 */
namespace Plinkaroo.Levels.StuffTrunk;

sealed class StuffTrunkWalkthrough : PuzzleWalkthrough;
