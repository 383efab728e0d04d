namespace Plinkaroo.Levels.SundryStorage;

sealed class SundryStorageWalkthrough : StorageWalkthrough;
