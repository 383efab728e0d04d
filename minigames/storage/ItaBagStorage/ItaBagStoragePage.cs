namespace Plinkaroo.Levels.ItaBagStorage;

/// <summary>Pin the badges and charms into the bag's window; badges of one shape fit any place of that shape. Won with the last.</summary>
sealed class ItaBagStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (!AllOk)
            return;
        Win();
        var obj = Node["obj"];
        Node.After(0.3f, () => Gather(obj).ScaleTo(1.1f, 1 / 1.1f, 0.15f).OnComplete(() => obj.LocalMoveYTo(79, 0.3f))
            .Then(obj.ScaleTo(1 / 1.1f, 1.1f, 0.15f)).Then(obj.ScaleTo(1, 0.15f)));
    }
}

sealed class ItaBagStorageController : MarkerHidingItem
{
    const int Charm = 9;

    protected override int[][] Groups => [[7, 8], [11, 12, 13, 14]];

    protected override string DownSfx => Number switch
    {
        1 or 2 => "suliaonaqi",
        3 => "zhi03",
        4 => "wanjujiao",
        <= 8 => "jinshukala2",
        Charm => "suliaodiaoluo",
        10 => "qianbao",
        _ => "kala02",
    };

    protected override void OnDown()
    {
        base.OnDown();
        Log.Info(DownSfx);
    }

    protected override void AdsorptionAnim()
    {
        if (Number == Charm)
            SwingOntoTarget();
        else
            base.AdsorptionAnim();
    }
}
