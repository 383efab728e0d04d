namespace Plinkaroo.Levels.DressingUpScarecrow;

sealed class DressingUpScarecrowWalkthrough : StorageWalkthrough;
