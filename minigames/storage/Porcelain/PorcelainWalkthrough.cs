/*
 * Inherits the complete playthrough from StorageWalkthrough.
 */
namespace Plinkaroo.Levels.Porcelain;

sealed class PorcelainWalkthrough : StorageWalkthrough;
