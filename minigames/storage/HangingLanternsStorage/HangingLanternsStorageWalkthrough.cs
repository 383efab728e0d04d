/*
 * Takes its whole playthrough from StorageWalkthrough, adding no steps.
 */
namespace Plinkaroo.Levels.HangingLanternsStorage;

sealed class HangingLanternsStorageWalkthrough : StorageWalkthrough;
