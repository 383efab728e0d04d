namespace Plinkaroo.Levels.Porcelain;

/// <summary>Rebuild the blue-and-white vase from its seventeen shards. Won with the last.</summary>
sealed class PorcelainPage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
            Node["bg/line"].FadeTo(0, 0.3f).Then(Node.After(0.3f, () =>
            {
                var settling = Settle(Node["bg"], y: 40);
                Mend();
                settling.OnComplete(Win);
            }));
    }

    /// <summary>The seams close up: the whole vase comes over its gathered shards while it settles.</summary>
    void Mend() => Node["bg"].Image("vase").Named("whole").NoHit().Depth(40).Faded(0).FadeTo(1, 0.3f);
}

sealed class PorcelainPieceController : StorageItem
{
    protected override bool LiesFlat => true;

    protected override string DownSfx => Rand.Pick("taocida", "taocida2");

    protected override void OnStart()
    {
        base.OnStart();
        winOrder = targetTrans!.Get<UIDepth>().order;
    }

    protected override void OnOK()
    {
        _PlaySFX("taocifangxia");
        base.OnOK();
        // The foot.
        if (Number == 17)
            page.Node["bg/shadow"].ScaleTo(1, 0.1f);
    }
}
