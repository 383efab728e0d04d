/*
 * Leaves the play to StorageWalkthrough and adds no steps.
 */
namespace Plinkaroo.Levels.BakingStorage;

sealed class BakingStorageWalkthrough : StorageWalkthrough;
