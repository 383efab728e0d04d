namespace Plinkaroo.Levels.PenCapPairing;

/// <summary>
/// A child's desk in the bedroom: six fat felt pens stand uncapped in the holes of a wooden block, each with its colour and
/// its sign on the label, and their caps, in the same colours and signs, lie scattered over a drawing on the desk, where the
/// pet hamster sat playing with them.
/// </summary>
[Template("PenCapPairingPage")]
sealed class PenCapPairingScene : LevelScene<PenCapPairingPage>
{
    /// <summary>The pens' forward place: the middle of each pen once it has risen in its hole.</summary>
    const float PenY = 330, PenStep = 215;

    /// <summary>How far a pen sits down in its hole while it rests; the top half shows either way.</summary>
    const float RestDepth = 70;

    /// <summary>Where the cap sits on its pen, and the nib that takes it, from the pen's middle.</summary>
    const float CapOnPenY = 251, TipY = 250;

    /// <summary>The middle of the block the pens stand in.</summary>
    const float StandY = -60;

    /// <summary>Where the hamster sits on the desk, hugging the green cap in front of him.</summary>
    const float HamsterX = -460, HamsterY = -930, HamsterScale = 1.15f;

    static readonly string[] Kinds = ["Red", "Orange", "Yellow", "Green", "Blue", "Violet"];

    /// <summary>The kind of cap each pen of the row takes, from the left: a rainbow.</summary>
    static readonly PenCapPairingCapType[] PenKinds =
    [
        PenCapPairingCapType.Cap1, PenCapPairingCapType.Cap2, PenCapPairingCapType.Cap3,
        PenCapPairingCapType.Cap4, PenCapPairingCapType.Cap5, PenCapPairingCapType.Cap6,
    ];

    /// <summary>Where each cap lies on the desk, and its tilt.</summary>
    static readonly (PenCapPairingCapType Kind, float X, float Y, float Angle)[] Caps =
    [
        (PenCapPairingCapType.Cap5, -540, -520, 16), (PenCapPairingCapType.Cap3, -140, -500, -12),
        (PenCapPairingCapType.Cap1, 250, -560, 20), (PenCapPairingCapType.Cap6, 560, -700, -18),
        (PenCapPairingCapType.Cap2, 60, -860, 14), (PenCapPairingCapType.Cap4, HamsterX + 10, -1072, -78),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("standBack").At(0, StandY).NoHit();
        var pens = page.Child("pens");
        var row = new List<PenCapPairingPenController>();
        foreach (var i in Enumerable.Range(0, PenKinds.Length))
        {
            var kind = PenKinds[i];
            var name = Kinds[(int)kind];
            var pen = pens.Child($"pen{i + 1}").At((i - 2.5f) * PenStep, PenY).Sized(200, 800)
                .With(new PenCapPairingPenController { _candyType = kind });
            var model = pen.Image($"pen{name}").Named("model").At(0, -RestDepth).NoHit();
            model.HitArea("checkPoint", 200, 300).At(0, TipY).NoHit().BoxCollider();
            model.Image($"cap{name}").Named("capTargetPoint").At(0, CapOnPenY).NoHit().Hide();
            row.Add(pen.Get<PenCapPairingPenController>());
        }
        var stand = page.Image("standFront").At(0, StandY).NoHit();
        foreach (var i in Enumerable.Range(0, PenKinds.Length))
            stand.Image($"badge{Kinds[(int)PenKinds[i]]}").At((i - 2.5f) * PenStep, -70).NoHit();
        page.HitArea("penRandomRange", 760, 400).At(200, -800).NoHit();
        var caps = page.Child("caps");
        foreach (var (kind, x, y, angle) in Caps)
        {
            caps.Image($"cap{Kinds[(int)kind]}").Named($"cap{(int)kind + 1}").At(x, y).Turned(angle)
                .Ordered(12).Shadowed(0, 0).BoxCollider()
                .With(new PenCapPairingController { _candyType = kind });
        }
        var hamster = page.Image("hamsterHold").At(HamsterX, HamsterY).Scaled(HamsterScale).NoHit();
        var paws = page.Image("hamsterPaws").At(HamsterX, HamsterY).Scaled(HamsterScale).NoHit().Ordered(13);
        var letsGo = new HamsterLetsGo { cap = caps[$"cap{(int)PenCapPairingCapType.Cap4 + 1}"], paws = paws, capped = () => row.Count(pen => pen.IsOk) };
        hamster.With(letsGo)
            .With(new RejoicesAsItGrows { count = letsGo.CappedSinceLetGo, joy = "hamsterJoy" })
            .With(new BackToCalm { seconds = 0.7f, glad = "hamsterCalm", gladNow = () => letsGo.letGo })
            .SmilesOnWin("hamsterJoy")
            .IsAFace(180);
        page.Child("row").At(0, 250).Sized(1400, 900).NoHit().CelebratesOnWin(0.3f);
    }
}

/// <summary>
/// The hamster hugs the cap he was playing with until the player takes it from him; then his paws come down, and from then on
/// he cheers each cap that goes on.
/// </summary>
sealed class HamsterLetsGo : Controller<PenCapPairingPage>
{
    public Node cap = null!, paws = null!;
    public Func<int> capped = () => 0;
    public bool letGo;
    Vector3 start;
    int cappedThen;

    public float CappedSinceLetGo() => letGo ? capped() - cappedThen : 0;

    protected override void OnStart() => start = cap.Position;

    protected override void OnFrame()
    {
        if (letGo || cap.Position == start)
            return;
        letGo = true;
        cappedThen = capped();
        paws.Hide();
        Node.Sprite = Node.Art.Find("hamsterCalm");
    }
}
