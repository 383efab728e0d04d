namespace Plinkaroo.Levels.SundryStorage;

sealed class SundryStorageWalkthrough : StorageWalkthrough
{
    /// <summary>The stacking bowls lead the tray, so they are put away first.</summary>
    protected override bool IsReady(NormalStorageController item) =>
        IsBowl(item) || !page.cols.Exists(other => IsBowl(other) && !other.isOk);

    static bool IsBowl(NormalStorageController item) => item.Node.Name is "Item04" or "Item05";
}
