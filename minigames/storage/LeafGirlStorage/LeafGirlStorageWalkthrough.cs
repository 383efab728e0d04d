/*
 * Leaves every step of the playthrough to StorageWalkthrough.
 */
namespace Plinkaroo.Levels.LeafGirlStorage;

sealed class LeafGirlStorageWalkthrough : StorageWalkthrough;
