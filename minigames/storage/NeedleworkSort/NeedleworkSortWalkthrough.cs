/*
 * StorageWalkthrough supplies all the steps; nothing here differs.
 */
namespace Plinkaroo.Levels.NeedleworkSort;

sealed class NeedleworkSortWalkthrough : StorageWalkthrough;
