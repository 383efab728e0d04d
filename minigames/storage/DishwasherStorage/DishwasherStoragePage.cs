namespace Plinkaroo.Levels.DishwasherStorage;

/// <summary>Load the dishwasher; the two dinner plates fit either of their places. Won with the last dish.</summary>
sealed class DishwasherStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
            Node.After(0.3f, () => Settle(Node["machine"]).OnComplete(Win));
    }
}

/// <summary>A dish. It is silent until it lands.</summary>
sealed class DishwasherStorageController : SilentItem
{
    protected override int[][] Groups => [[6, 8]];
}
