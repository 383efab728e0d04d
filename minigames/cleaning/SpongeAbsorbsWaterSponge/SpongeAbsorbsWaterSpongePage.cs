namespace Plinkaroo.Levels.SpongeAbsorbsWaterSponge;

/// <summary>Soak up the puddles with the sponge, and tap the glass to stand it up. Won when both are done.</summary>
sealed class SpongeAbsorbsWaterSpongePage : UILevel
{
    public SpongeAbsorbsWaterSpongeController _spongeController = null!;

    bool isCup;

    /// <summary>The win is on its way.</summary>
    bool isGamePause;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isCup || e.PressHit is not { Parent: { } cup } hit || !hit.Name.Contains("cup"))
            return;
        isCup = true;
        cup.LocalMoveYTo(cup.LocalPosition.y + 100, 0.1f).Ease(Ease.InOutSine).Yoyo();
        cup.ScaleTo(1.2f, 0.1f).Ease(Ease.InOutSine).OnComplete(() => cup.ShowOnly(0)).Then(cup.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _PlaySFX("bolideng");
        Vibrate();
    }

    public void ScreenShake2(Vector2 direction) => Node.At(0, 0).ShakePosition(0.2f, direction * 6, vibrato: 10, randomness: 0).OnFixedStep();

    protected override void OnFixedStep()
    {
        if (!isCup || !_spongeController.IsOk || isGamePause)
            return;
        isGamePause = true;
        Node.After(0.5f, () =>
        {
            _PlaySFX("boliliang");
            Node["starRoot"].StarAnim();
            // The full sponge comes to the middle of the dry floor to be cheered.
            _spongeController.Node.PutAway(rest: (0, -250), seconds: 0.4f);
            this.Celebrate(Rect.Between((-455, -575), (455, 75)), chime: false);
            Win();
        }).RealTime();
    }
}
