namespace Plinkaroo.Levels.UIPokeBalloon;

[Template("UIPokeBalloonPage")]
sealed class UIPokeBalloonScene : LevelScene<UIPokeBalloonPage>
{
    /// <summary>The cat's raised paw, from the middle of its picture.</summary>
    public static readonly Vector2 Paw = (-300, 150);

    const float PawRadius = 95;

    /// <summary>Where the cat waits on the hedge.</summary>
    public static readonly Vector2 CatStart = (360, -800);

    /// <summary>Spread over the sky where the paw can reach, none behind the hedge; the first is the one the hint points at.</summary>
    static readonly (string Hue, Color Tint, float X, float Y)[] Balloons =
    [
        ("Pink", Hue.Pink, 60, -520), ("Teal", Hue.Teal, -280, -320), ("Violet", Hue.Violet, 240, -120), ("Sky", Hue.Sky, -30, 60),
        ("Red", Hue.Red, -250, 250), ("Yellow", Hue.Yellow, -120, -800), ("Orange", Hue.Orange, -60, -240),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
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
            first ??= balloon;
        }
        // They come up from behind the garden hedge and its fence.
        page.Image("fence").At(0, -1060).NoHit();
        var cat = page.Image("cat").At(CatStart).Scaled(0.75f).Body(BodyType.Kinematic).CircleCollider(PawRadius, at: Paw).AsTrigger();
        cat.Child("paw").At(Paw);
        cat.Add<CatPawController>();
        cat.SmilesOnWin("catJoy");
        // Her kitten watches from the hedge, hops at every bang and is delighted at the end.
        var kitten = page.Image("kitten").At(-540, -740).Scaled(0.5f).NoHit().SmilesOnWin("kittenJoy");
        kitten.KeepsCheerOff(340);
        Page.watcher = kitten;
        cat.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        page.FirstMoveHint(cat, to: first!);
    }
}
