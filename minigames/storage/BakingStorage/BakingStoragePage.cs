namespace Plinkaroo.Levels.BakingStorage;

/// <summary>Hang the baking tools in their places on the wall. Won with the last.</summary>
sealed class BakingStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
            Node.After(0.3f, Win).OnComplete(() => Settle(Node["bg"]));
    }
}

sealed class BakingStorageController : StorageItem
{
    protected override string DownSfx => Number switch
    {
        15 or 16 => "yifunaqi",
        8 or 19 => "suliaonaqi",
        18 => "suliaokala",
        1 => "jinshukala2",
        7 => "suliaoka",
        (>= 2 and <= 5) or (>= 10 and <= 14) => Rand.Pick("dianjidingzi", "dingzichuxian"),
        _ => "mutoudong",
    };

    protected override string BackSfx => "fanhuikacao";
}
