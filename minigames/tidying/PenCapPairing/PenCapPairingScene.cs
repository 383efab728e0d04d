namespace Plinkaroo.Levels.PenCapPairing;

/// <summary>
/// A homework desk by the window: six felt pens stand uncapped in a wooden stand at the back, each with its colour and its
/// sign on the barrel, and their six caps, in the same colours and signs, lie scattered on the desk in front.
/// </summary>
[Template("PenCapPairingPage")]
sealed class PenCapPairingScene : LevelScene<PenCapPairingPage>
{
    /// <summary>The pens' forward place: the middle of each pen once it has risen out of the stand.</summary>
    const float PenY = 480, PenStep = 215;

    /// <summary>How far a pen sinks into the stand while it rests.</summary>
    const float RestDepth = 260;

    /// <summary>Where the cap sits on its pen, and the tip that takes it, from the pen's middle.</summary>
    const float CapOnPenY = 240, TipY = 270;

    static readonly string[] Kinds = ["Red", "Sky", "Lime", "Yellow", "Violet", "Orange"];

    /// <summary>The kind of cap each pen of the row takes, from the left.</summary>
    static readonly PenCapPairingCapType[] PenKinds =
    [
        PenCapPairingCapType.Cap3, PenCapPairingCapType.Cap1, PenCapPairingCapType.Cap5,
        PenCapPairingCapType.Cap2, PenCapPairingCapType.Cap6, PenCapPairingCapType.Cap4,
    ];

    /// <summary>Where each cap lies on the desk, and its tilt.</summary>
    static readonly (PenCapPairingCapType Kind, float X, float Y, float Angle)[] Caps =
    [
        (PenCapPairingCapType.Cap1, -470, -560, 18), (PenCapPairingCapType.Cap4, -130, -470, -12),
        (PenCapPairingCapType.Cap6, 250, -560, 24), (PenCapPairingCapType.Cap2, 520, -820, -20),
        (PenCapPairingCapType.Cap5, -300, -900, -26), (PenCapPairingCapType.Cap3, 90, -880, 10),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var pens = page.Child("pens");
        foreach (var i in Enumerable.Range(0, PenKinds.Length))
        {
            var kind = PenKinds[i];
            var pen = pens.Child($"pen{i + 1}").At((i - 2.5f) * PenStep, PenY).Sized(170, 760)
                .With(new PenCapPairingPenController { _candyType = kind });
            var model = pen.Image($"pen{Kinds[(int)kind]}").Named("model").At(0, -RestDepth).NoHit();
            model.HitArea("checkPoint", 180, 220).At(0, TipY).NoHit().BoxCollider();
            model.Image($"cap{Kinds[(int)kind]}").Named("capTargetPoint").At(0, CapOnPenY).NoHit().Hide();
        }
        page.Image("stand").At(0, 60).NoHit();
        page.HitArea("penRandomRange", 1100, 460).At(0, -720).NoHit();
        var caps = page.Child("caps");
        foreach (var (kind, x, y, angle) in Caps)
        {
            caps.Image($"cap{Kinds[(int)kind]}").Named($"cap{(int)kind + 1}").At(x, y).Turned(angle)
                .Ordered(12).Shadowed(0, 0).BoxCollider()
                .With(new PenCapPairingController { _candyType = kind });
        }
        page.Child("row").At(0, 200).Sized(1380, 900).NoHit().CelebratesOnWin(0.3f);
    }
}
