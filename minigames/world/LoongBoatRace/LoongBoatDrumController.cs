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
        var flash = handRoot[0].Show(true);
        handRoot[1].Hide();
        handRoot[2].Show(true);
        flash.KillTweens();
        flash.ScaleTo(1.5f, 0.1f).Ease(Ease.OutCubic).OnComplete(() => ResetHand(handRoot));
    }

    static void ResetHand(Node handRoot)
    {
        handRoot.ShowOnly(1);
        handRoot[0].Scaled(1);
    }
}
