namespace Plinkaroo.Levels.NeedleworkSort;

/// <summary>Tidy the sewing box; buttons of one size fit any place of that size. Won with the last thing.</summary>
sealed class NeedleworkSortPage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
            Node.After(0.3f, () => Settle(Node["bg"]).OnComplete(Win));
    }
}

sealed class NeedleworkController : StorageItem
{
    const int Thimble = 5;

    protected override int[][] Groups => [[19, 21, 23], [20, 22], [1, 2, 3, 4]];

    protected override bool LiesFlat => true;

    protected override string DownSfx => Clips.Down;

    protected override string UpSfx => Clips.Up;

    (string Down, string Up) Clips => Number switch
    {
        <= 4 or >= 19 => ("niukou", "bingganfangxia"),
        Thimble => ("suliaokala", "suliaoka"),
        6 => ("yifu2", "yifufangxia"),
        <= 13 => ("lingshidai", "lingshifangxia"),
        <= 15 => ("yaqianda", "yaqianda"),
        _ => ("bunaqi", "bufangxia"),
    };

    protected override void OnDown()
    {
        // These two show a child's picture instead of their own.
        if (Number is 20 or 22)
            Node.Alpha = 0;
        base.OnDown();
    }

    protected override void AdsorptionAnim()
    {
        if (Number == Thimble)
            DownAnim(300);
        else
            base.AdsorptionAnim();
    }
}
