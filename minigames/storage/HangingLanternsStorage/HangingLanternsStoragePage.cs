namespace Plinkaroo.Levels.HangingLanternsStorage;

/// <summary>Hang every lantern on its own cord. Won with the last.</summary>
sealed class HangingLanternsStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (!AllOk)
            return;
        _PlaySFX("zhongguofeng01");
        LightUp();
        Win();
    }

    /// <summary>The lanterns light one after another, each glow swelling and then breathing softly.</summary>
    void LightUp()
    {
        foreach (var (i, glow) in Node["triggers"].Children.Select(place => place.Find("glow")).OfType<Node>().Index())
        {
            glow.Show().Faded(0).Scaled(0.6f);
            glow.FadeTo(1, 0.2f).Delay(0.04f * i);
            glow.ScaleTo(1, 0.3f).Delay(0.04f * i).Ease(Ease.OutBack).OnComplete(() => glow.ScaleTo(1.08f, 0.9f).Ease(Ease.InOutSine).Yoyo(-1));
        }
    }
}

sealed class HangingLanternsStorageController : StorageItem
{
    protected override bool LiesFlat => true;

    protected override string DownSfx => Rand.Pick("zhinaqi", "zhifangxia2");

    protected override string BackSfx => Rand.Pick("zhi03", "zhi02", "zhifangxia");

    protected override void OnUp() { }

    protected override void AdsorptionAnim()
    {
        targetTrans!["line"].FadeTo(0, 0.2f);
        SwingOntoTarget();
    }
}
