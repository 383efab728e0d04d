namespace Plinkaroo.Levels.DressingBrideStorage;

sealed class DressingBrideStorageWalkthrough : StorageWalkthrough;
