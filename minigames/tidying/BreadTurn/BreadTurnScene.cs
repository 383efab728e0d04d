namespace Plinkaroo.Levels.BreadTurn;

/// <summary>
/// Grandma's corner bakery just before opening: in the bread case the four fresh loaves have toppled in their baskets,
/// each above the dashed outline of how it stands, while the sign on the door says shut and the first customer waits
/// glumly outside its glass. Grandma brightens at each loaf stood up, the boy cheers up as the case fills, and once it
/// looks right the sign turns to open, he waves and she cheers.
/// </summary>
[Template("BreadTurnPage")]
sealed class BreadTurnScene : LevelScene<BreadTurnPage>
{
    /// <summary>The middle of the bread case, on the page.</summary>
    static readonly Vector2 CaseAt = (0, 500);

    /// <summary>The case's size: the loaves are laid out in it.</summary>
    static readonly Vector2 CaseSize = (1300, 940);

    /// <summary>Where the upper and lower shelves' tops lie, from the case's middle.</summary>
    const float UpperShelf = 20, LowerShelf = -350;

    /// <summary>
    /// Each loaf, where it stands upright in its basket (from the case's middle: its half height above the shelf), and
    /// how it has toppled: on its side or upside down, so that it still lies in its basket.
    /// </summary>
    static readonly (string Loaf, Vector2 At, float Tipped)[] Loaves =
    [
        ("tinLoaf", (-310, UpperShelf + 160), 90),
        ("cob", (310, UpperShelf + 156), -90),
        ("bloomer", (-310, LowerShelf + 120), 180),
        ("plait", (310, LowerShelf + 105), -172),
    ];

    /// <summary>How far from its middle, in its units, the finger takes a loaf in the opening's hint: near its top.</summary>
    const float Grip = 130;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rack").At(CaseAt).NoHit();
        page.Label("Fresh Bread", 60, Color.Hex("7a4a2a"), bold: true).At(CaseAt + (0, 412)).NoHit().KeepsCheerOff(260);
        var places = page.Child("places").At(CaseAt).Sized(CaseSize.x, CaseSize.y).NoHit();
        var area = page.Child("Area").At(CaseAt).Sized(CaseSize.x, CaseSize.y);
        var baskets = page.Child("baskets").At(CaseAt).Sized(CaseSize.x, CaseSize.y).NoHit();
        var gleams = page.Child("gleams").At(CaseAt).Sized(CaseSize.x, CaseSize.y).NoHit();
        var loaves = new List<BreadTurnController>();
        foreach (var (name, at, tipped) in Loaves)
        {
            var loaf = area.Image(name).At(at).Turned(tipped).AlphaHit().With<BreadTurnController>();
            var controller = loaf.Get<BreadTurnController>();
            loaves.Add(controller);
            float shelf = at.y > LowerShelf + 200 ? UpperShelf : LowerShelf;
            baskets.Image("basket").At(at.x, shelf + 40).NoHit();
            // Its basket keeps the outline of the loaf standing, so the way up shows before it is turned; the outline
            // goes while the loaf stands there, with a twinkle as it comes upright.
            var gleam = gleams.Child(name + "Gleam").At(at).NoHit();
            places.Image(Art[name].EmptyPlace()).Named(name + "Place").At(at).NoHit()
                .Add(new ShowsWhile { when = () => !controller.isOK, seconds = 0.25f, onHide = () => gleam.Sparkle() });
        }
        area.Depth(20);
        baskets.Depth(25);
        gleams.Depth(30);
        area.CelebratesOnWin(0.2f, kind: Celebration.Shine);

        // The shop door: the first customer waits outside its glass, and its sign says shut until the case is ready.
        var customer = page.Image("customer").At(-415, -394).NoHit().SmilesOnWin("customerJoy")
            .With(new BackToCalm { seconds = 0, glad = "customerGlad", gladNow = () => loaves.Count(loaf => loaf.isOK) >= 2 });
        customer.Child("face").At(10, 40).Sized(220, 220).IsAFace(130);
        var shut = page.Image("signShut").At(-415, -610).NoHit();
        shut.Label("CLOSED", 62, Color.Hex("ffffff"), bold: true).At(0, -40).NoHit();
        var open = page.Image("signOpen").At(-415, -610).Scaled(0).NoHit();
        open.Label("OPEN", 70, Color.Hex("ffffff"), bold: true).At(0, -40).NoHit();
        shut.Add(new TurnsOverOnWin { page = Page, back = open });

        // Grandma stands on her shop floor, looks up at each loaf stood right, and cheers at the full case.
        page.Person("grandmaCalm", (330, -1180)).Scaled(0.75f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => loaves.Count(loaf => loaf.isOK), joy = "grandmaWow" });

        // The hint takes the first loaf near its top and swings it up towards where its top stands.
        var (_, firstAt, firstTipped) = Loaves[0];
        var from = gleams.Child("hintFrom").At(firstAt + Vector2.FromAngle(firstTipped + 90) * Grip).NoHit();
        var to = gleams.Child("hintTo").At(firstAt + (0, Grip)).NoHit();
        page.FirstMoveHint(from, to);
        gleams.Image("turnArrow").At(firstAt).NoHit().Add(new ShowsUntilTurned { loaf = loaves[0], start = firstTipped });
    }
}

/// <summary>The door's sign: at the win it turns over on its string, from shut to open.</summary>
sealed class TurnsOverOnWin : Component
{
    public BreadTurnPage page = null!;

    /// <summary>The open side, waiting edge on.</summary>
    public Node back = null!;
    bool turned;

    protected override void OnFrame()
    {
        if (turned || !page.IsWin)
            return;
        turned = true;
        Node.ScaleTo(0, 1, 0.18f).OnComplete(() => back.ScaleTo(1, 1, 0.18f).Ease(Ease.OutBack));
        back.Scale = (0, 1, 1);
    }
}

/// <summary>The arrow round the first loaf: it shows the way to turn until that loaf is first moved, then goes for good.</summary>
sealed class ShowsUntilTurned : Component
{
    /// <summary>How far, in degrees, the loaf must have turned from its start for the arrow to go.</summary>
    const float Moved = 8;

    public BreadTurnController loaf = null!;
    public float start;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || (!loaf.isOK && MathF.Abs(Maths.DeltaAngle(start, loaf.Node.LocalEuler.z)) < Moved))
            return;
        gone = true;
        Node.FadeTo(0, 0.3f);
    }
}
