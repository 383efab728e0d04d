/*
 * Takes its whole playthrough from StorageWalkthrough, overriding nothing for this level.
 */
namespace Plinkaroo.Levels.StationeryStorage;

sealed class StationeryStorageWalkthrough : StorageWalkthrough;
