/*
 * Relies on StorageWalkthrough alone to play the level through.
 */
namespace Plinkaroo.Levels.ItaBagStorage;

sealed class ItaBagStorageWalkthrough : StorageWalkthrough;
