namespace Plinkaroo.Levels.BreadTurn;

/// <summary>
/// The bakery after a bump: on the wall rack over the brick oven the four fresh loaves have toppled over, each above the
/// dashed outline of where it stands. The baker waits on the floor beside the oven, brightens at each loaf stood up and
/// cheers once the rack looks right again.
/// </summary>
[Template("BreadTurnPage")]
sealed class BreadTurnScene : LevelScene<BreadTurnPage>
{
    /// <summary>The middle of the rack, on the page.</summary>
    static readonly Vector2 RackAt = (0, 380);

    /// <summary>The rack's size: the loaves are laid out in it.</summary>
    static readonly Vector2 RackSize = (1320, 1180);

    /// <summary>Each loaf, where it stands upright on the rack (from the rack's middle), and how it has toppled.</summary>
    static readonly (string Loaf, Vector2 At, float Tipped)[] Loaves =
    [
        ("tinLoaf", (-320, 230), 118),
        ("cob", (320, 230), -74),
        ("bloomer", (-320, -340), -152),
        ("plait", (320, -340), 63),
    ];

    /// <summary>How far from its middle, in its units, the finger takes a loaf in the opening's hint: near its top.</summary>
    const float Grip = 130;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rack").At(RackAt).NoHit();
        page.Image("cat").At(-400, -1085).NoHit();
        var places = page.Child("places").At(RackAt).Sized(RackSize.x, RackSize.y).NoHit();
        var area = page.Child("Area").At(RackAt).Sized(RackSize.x, RackSize.y);
        var gleams = page.Child("gleams").At(RackAt).Sized(RackSize.x, RackSize.y).NoHit();
        var loaves = new List<BreadTurnController>();
        foreach (var (name, at, tipped) in Loaves)
        {
            var loaf = area.Image(name).At(at).Turned(tipped).AlphaHit().With<BreadTurnController>();
            var controller = loaf.Get<BreadTurnController>();
            loaves.Add(controller);
            // Its spot on the shelf keeps the outline of the loaf standing, so the way up shows before it is turned; the
            // outline goes while the loaf stands there, with a twinkle as it comes upright.
            var gleam = gleams.Child(name + "Gleam").At(at).NoHit();
            places.Image(Art[name].EmptyPlace()).Named(name + "Place").At(at).NoHit()
                .Add(new ShowsWhile { when = () => !controller.isOK, seconds = 0.25f, onHide = () => gleam.Sparkle() });
        }
        area.Depth(20);
        gleams.Depth(30);
        area.CelebratesOnWin(0.2f);

        // The baker stands by the oven she baked them in, looks up at each loaf stood right, and cheers at the full rack.
        page.Person("mumCalm", (360, -1200)).Scaled(0.7f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => loaves.Count(loaf => loaf.isOK), joy = "mumWow" });

        // The hint takes the first loaf near its top and swings it up towards where its top stands.
        var (_, firstAt, firstTipped) = Loaves[0];
        var from = gleams.Child("hintFrom").At(firstAt + Vector2.FromAngle(firstTipped + 90) * Grip).NoHit();
        var to = gleams.Child("hintTo").At(firstAt + (0, Grip)).NoHit();
        page.FirstMoveHint(from, to);
        gleams.Image("turnArrow").At(firstAt).NoHit().Add(new ShowsUntilTurned { loaf = loaves[0], start = firstTipped });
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
