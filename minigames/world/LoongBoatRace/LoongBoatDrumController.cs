namespace Plinkaroo.Levels.LoongBoatRace;

/// <summary>The drum: each beat is one stroke, struck by the two hands in turn.</summary>
sealed class LoongBoatDrumController : Controller<LoongBoatRacePage>
{
    /// <summary>Each holds the flash, the raised hand and the striking hand.</summary>
    public Node leftHand = null!;
    public Node rightHand = null!;

    bool playRightHand = true;

    public override void OnPointerDown(PointerEvent e)
    {
        if (!page.isGamePlaying)
            return;
        page.Player.SpeedUp();
        PlayHitAnim();
    }

    void PlayHitAnim()
    {
        Vibrate();
        PlayClickAnim(playRightHand ? rightHand : leftHand);
        _PlaySFX(playRightHand ? "dagu01" : "dagu02");
        playRightHand = !playRightHand;
        Node.KillTweens();
        Node.ScaleTo(1.06f, 0.05f).Ease(Ease.OutCubic).Yoyo().OnComplete(() => Node.Scaled(1));
    }

    static void PlayClickAnim(Node handRoot)
    {
        Strike(handRoot, true);
        var flash = handRoot[0];
        flash.KillTweens();
        flash.ScaleTo(1.5f, 0.1f).Ease(Ease.OutCubic).OnComplete(() =>
        {
            Strike(handRoot, false);
            flash.Scaled(1);
        });
    }

    static void Strike(Node handRoot, bool striking)
    {
        handRoot[0].Active = handRoot[2].Active = striking;
        handRoot[1].Active = !striking;
    }
}
