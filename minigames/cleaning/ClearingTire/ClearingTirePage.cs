namespace Plinkaroo.Levels.ClearingTire;

/// <summary>Work each stone sideways along its groove until it pops out of the tyre. Won with the last.</summary>
sealed class ClearingTirePage : UILevel
{
    public Node _rtTire = null!, _rtTireStoneCollection = null!, shine = null!;

    Cooldown quiver, scrape;

    public void ShakeTire()
    {
        Vibrate(Rand.Int(8, 15));
        if (quiver.Ready(0.1f))
        {
            _rtTire.KillTweens();
            _rtTire.Scaled(1).ScaleTo(Rand.Float(1.003f, 1.008f), Rand.Float(1.003f, 1.008f), 0.07f).Ease(Ease.InOutSine)
                .Then(_rtTire.ScaleTo(1, 0.07f).Ease(Ease.InOutSine));
        }
        if (scrape.Ready(0.1f))
            _PlaySFX("shitoumoca").SetPitch(Rand.Float(0.7f, 1)).SetVolume(Rand.Float(0.7f, 1));
    }

    /// <summary>The clean tyre gleams and gets its cheer.</summary>
    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        shine.Show();
        shine.Faded(0).FadeTo(1, 0.4f);
    }

    protected override void OnFrame()
    {
        if (!IsWin && _rtTireStoneCollection.ChildCount == 0)
            Win();
    }
}
