/*
 * Leaves the whole playthrough to StorageWalkthrough, with nothing overridden.
 */
namespace Plinkaroo.Levels.FishBonePuzzle;

sealed class FishBonePuzzleWalkthrough : StorageWalkthrough;
