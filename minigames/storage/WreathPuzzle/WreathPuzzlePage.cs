namespace Plinkaroo.Levels.WreathPuzzle;

/// <summary>Deck the twig ring with greens and ornaments; each makes it swing. Won with the last.</summary>
sealed class WreathPuzzlePage : NormalStoragePage
{
    public Node bg = null!;
    public SpringSwing ring = null!;

    public override void CheckWin()
    {
        _PlaySFX(AllOk ? "dingweiyin02" : "dingweiyin01");
        bg.KillTweens();
        bg.Pulse(AllOk ? 1.1f : 1.03f, 0.1f, 0.1f);
        ring.angularVelocity += AllOk ? 120 : 50;
        if (!AllOk)
            return;
        (ring.elasticity, ring.damping) = (30, 1);
        CallAfter(0.5f, Win);
    }
}

sealed class WreathPuzzleController : StorageItem
{
    protected override bool LiesFlat => true;

    protected override string DownSfx => "zhaishuyeka";

    protected override void OnOK()
    {
        Vibrate();
        // The piece pulses with the ring, and its marker would show beside it.
        targetTrans!.FadeTo(0, 0.1f);
    }

    protected override void AdsorptionAnim()
    {
        BounceToTarget(page.Node["bg"], tilts: false);
        Node.LocalTurnTo(Rand.Float(-5, 5), 0.07f).Delay(0.07f).Then(Node.LocalTurnTo(0, 0.15f).Delay(0.08f));
    }
}
