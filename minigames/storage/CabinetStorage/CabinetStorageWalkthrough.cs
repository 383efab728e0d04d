/*
 * Plays the level with the inherited StorageWalkthrough, with nothing of its own.
 */
namespace Plinkaroo.Levels.CabinetStorage;

sealed class CabinetStorageWalkthrough : StorageWalkthrough;
