namespace Plinkaroo.Levels.StationeryStorage;

/// <summary>Sort the stationery into the desk tray; the five crayons fit any crayon's place. Won with the last thing.</summary>
sealed class StationeryStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
            Node.After(0.3f, () => Settle(Node["bg"]).OnComplete(Win));
    }
}

sealed class StationeryStorageController : StorageItem
{
    protected override int[][] Groups => [[8, 10, 11, 12, 13]];

    protected override string DownSfx => Number switch
    {
        1 or 2 => "jinshukala2",
        3 or 4 => "zhi",
        5 or 7 or 16 => "suliaokala",
        6 => "paipingzi02",
        9 or 14 or 15 => "qianbinaqi",
        _ => "binggannaqi",
    };
}
