/*
 * Plays through with the steps inherited from StorageWalkthrough.
 */
namespace Plinkaroo.Levels.NumberHumanStorage;

sealed class NumberHumanStorageWalkthrough : StorageWalkthrough;
