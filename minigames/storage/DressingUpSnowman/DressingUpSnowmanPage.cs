namespace Plinkaroo.Levels.DressingUpSnowman;

/// <summary>Dress the snowman; his buttons are alike, and so are his eyes. Won with the last piece, at which he wakes.</summary>
sealed class DressingUpSnowmanPage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (!AllOk)
            return;
        var obj = Node["bg/obj"];
        Win();
        _PlaySFX("xuerenchuxian");
        obj["mask"].FadeTo(0, 0.1f);
        obj.ScaleTo(1.1f, 1 / 1.1f, 0.1f).Then(obj.ScaleTo(1 / 1.1f, 1.1f, 0.15f))
            .OnComplete(() => Node["bg"].LocalMoveTo((0, -150), 0.15f).Additive()).Then(obj.ScaleTo(1, 0.15f));
    }
}

sealed class DressingUpSnowmanObjController : MarkerHidingItem
{
    protected override int[][] Groups => [[1, 2], [8, 10]];

    protected override string? DownSfx => Number switch
    {
        1 or 2 => "niukou",
        4 => "yifunaqi",
        5 or 6 => "kaca02",
        7 => "shuitongkong",
        8 or 10 => "kaimianbao",
        9 => "huluobo",
        _ => null,
    };

    protected override void AdsorptionAnim() => BounceToTarget(page.Node["bg/obj"]);
}
