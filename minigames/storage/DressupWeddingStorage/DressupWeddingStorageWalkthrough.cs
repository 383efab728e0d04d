/*
 * Plays the level through StorageWalkthrough's inherited behaviour, with nothing overridden.
 */
namespace Plinkaroo.Levels.DressupWeddingStorage;

sealed class DressupWeddingStorageWalkthrough : StorageWalkthrough;
