namespace Plinkaroo.Levels.DressingBrideStorage;

/// <summary>Dress the bride; the two earrings fit either ear. Won with the last piece.</summary>
sealed class DressingBrideStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (!AllOk)
            return;
        Node["people"].LocalMoveYTo(0, 0.5f).Delay(0.5f).OnStart(() => Node["triggers"].Hide()).OnComplete(Win);
    }
}

sealed class DressingBrideStorageController : StorageItem
{
    protected override int[][] Groups => [[1, 7]];

    protected override bool LiesFlat => true;

    protected override string? DownSfx => Number switch
    {
        1 or 5 or 7 => "xiangliannaqi01",
        2 or 11 => "bunaqi",
        3 => "caodishasha",
        4 => "caoshengzhang",
        8 or 21 => "boliguanda2",
        10 or 12 => "bumoca01",
        _ => null,
    };

    protected override void OnOK()
    {
        _PlaySFX("ding");
        // Its empty place lies over her, so the rim goes as the piece lands.
        targetTrans?.FadeTo(0, 0.1f);
        if (currentClosest is not null)
            Vibrate();
    }

    /// <summary>She wears it from the start of its bounce, which then cannot be thrown off by the change of parent.</summary>
    protected override void AdsorptionAnim() => BounceToTarget(page.Node["people"]);
}
