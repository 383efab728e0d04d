namespace Plinkaroo.Levels.UIPokeBalloon;

[Template("UIPokeBalloonPage")]
sealed class UIPokeBalloonScene : LevelScene<UIPokeBalloonPage>
{
    /// <summary>The cat's raised paw, from the middle of its picture.</summary>
    public static readonly Vector2 Paw = (-300, 150);

    const float PawRadius = 95;

    static readonly Vector2 CatStart = (330, -760);

    static readonly (string Hue, Color Tint, float X, float Y)[] Balloons =
    [
        ("Red", Hue.Red, -220, -380), ("Yellow", Hue.Yellow, 160, -60), ("Sky", Hue.Sky, -60, 180),
        ("Violet", Hue.Violet, 200, -380), ("Teal", Hue.Teal, -250, -80), ("Pink", Hue.Pink, 60, -1150), ("Orange", Hue.Orange, -150, -1550),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var balloons = page.Child("balloonNode").Stretch().NoHit();
        Node? first = null;
        foreach (var (hue, tint, x, y) in Balloons)
        {
            var balloon = balloons.Child("skel_balloon").At(x, y).Sized(220, 280).ReachesInFromEdge();
            balloon.Image("string").Named("skel_line").At(0, -300).NoHit();
            balloon.Image($"balloon{hue}").Named("look").NoHit();
            balloon.CircleCollider(108, at: (0, 20));
            BalloonBurst.Build(balloon, "tatter", 280, hides: "look", tint: tint);
            balloon.Add<PokeBalloonController>();
            first ??= balloon;
        }
        page.Image("fence").At(0, -1020).NoHit();
        var cat = page.Image("cat").At(CatStart).Scaled(0.8f).Body(BodyType.Kinematic).CircleCollider(PawRadius, at: Paw).AsTrigger();
        cat.Child("paw").At(Paw);
        cat.Add<CatPawController>();
        cat.SmilesOnWin("catJoy");
        // Mum watches the cat from the start, and laughs when the last balloon goes.
        Page.watcher = page.Person("mumCalm", (-445, -1235)).Scaled(0.5f).SmilesOnWin();
        cat.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        page.FirstMoveHint(cat, to: first!);
    }
}
