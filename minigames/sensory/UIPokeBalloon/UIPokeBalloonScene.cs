namespace Plinkaroo.Levels.UIPokeBalloon;

[Template("UIPokeBalloonPage")]
sealed class UIPokeBalloonScene : LevelScene<UIPokeBalloonPage>
{
    /// <summary>The cat's raised paw, from the middle of its picture.</summary>
    public static readonly Vector2 Paw = (-218, 122);

    const float PawRadius = 74;

    /// <summary>Where the cat waits on the hedge.</summary>
    public static readonly Vector2 CatStart = (360, -800);

    /// <summary>
    /// Where the rainbow stands on the far hills: each band is a picture whose arc is centred this far below the picture's
    /// middle.
    /// </summary>
    static readonly Vector2 RainbowFoot = (0, -420);
    const float BandDrop = 450;

    /// <summary>
    /// Each balloon's colour fills its band of the rainbow when it bursts. Spread over the low sky where the paw can reach, none
    /// behind the hedge and none so high that it floats away before the cat gets to it; the first is the one the hint points at.
    /// </summary>
    static readonly (string Hue, Color Tint, float X, float Y)[] Balloons =
    [
        ("Yellow", Hue.Yellow, -60, -570), ("Pink", Hue.Pink, 220, -380), ("Green", Hue.Green, -300, -400),
        ("Orange", Hue.Orange, -80, -290), ("Violet", Hue.Violet, 200, -60), ("Sky", Hue.Sky, -60, 40),
        ("Red", Hue.Red, -260, 190),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The faint rainbow of the backdrop takes each burst balloon's colour, band by band, until it shines whole.
        var rainbow = page.Child("rainbow").Stretch().NoHit();
        var fills = rainbow.Add<RainbowFills>();
        var balloons = page.Child("balloonNode").Stretch().NoHit();
        Node? first = null;
        foreach (var (hue, tint, x, y) in Balloons)
        {
            var balloon = balloons.Child("skel_balloon").At(x, y).Sized(240, 300).ReachesInFromEdge();
            balloon.Image("string").Named("skel_line").At(0, -310).NoHit();
            balloon.Image($"balloon{hue}").Named("look").NoHit();
            balloon.CircleCollider(112, at: (0, 22));
            BalloonBurst.Build(balloon, "tatter", 300, hides: "look", tint: tint);
            balloon.Add<PokeBalloonController>();
            fills.bands.Add((rainbow.Image($"band{hue}").At(RainbowFoot + (0, BandDrop)).NoHit().Hide(), balloon.Get<Collider>()));
            first ??= balloon;
        }
        // They come up from behind the garden hedge and its fence.
        page.Image("fence").At(0, -1060).NoHit();
        var cat = page.Image("cat").At(CatStart).Body(BodyType.Kinematic).CircleCollider(PawRadius, at: Paw).AsTrigger();
        cat.Child("paw").At(Paw);
        cat.Add<CatPawController>();
        cat.SmilesOnWin("catJoy");
        // Her kitten watches from the hedge, gasps at every bang and is delighted at the end.
        var kitten = page.Image("kitten").At(-540, -740).Scaled(0.5f).NoHit().SmilesOnWin("kittenJoy")
            .With(new RejoicesAsItGrows { count = () => balloons.Children.Count(b => !b.Get<Collider>().Enabled), joy = "kittenWow" })
            .With(new BackToCalm { seconds = 0.8f });
        kitten.KeepsCheerOff(340);
        Page.watcher = kitten;
        cat.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        page.FirstMoveHint(cat, to: first!);
    }
}

/// <summary>The rainbow's bands, each hidden until its balloon bursts; then its colour washes in.</summary>
sealed class RainbowFills : Component
{
    public readonly List<(Node Band, Collider Balloon)> bands = [];

    protected override void OnFrame()
    {
        foreach (var (band, balloon) in bands)
        {
            if (band.Active || balloon.Enabled)
                continue;
            band.Show();
            band.Alpha = 0;
            band.FadeTo(1, 0.4f);
        }
    }
}
