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
        ("Red", Hue.Red, -220, -250), ("Yellow", Hue.Yellow, 100, 250), ("Sky", Hue.Sky, 160, -900),
        ("Violet", Hue.Violet, -100, 700), ("Teal", Hue.Teal, -240, -1500), ("Pink", Hue.Pink, 40, 1300), ("Orange", Hue.Orange, 180, 1800),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var balloons = page.Child("balloonNode").Stretch().NoHit();
        foreach (var (hue, tint, x, y) in Balloons)
        {
            var balloon = balloons.Child("skel_balloon").At(x, y).Sized(220, 280).ReachesInFromEdge();
            balloon.Image("string").Named("skel_line").At(0, -300).NoHit();
            balloon.Image($"balloon{hue}").Named("look").NoHit();
            balloon.CircleCollider(108, at: (0, 20));
            BalloonBurst.Build(balloon, "tatter", 280, hides: "look", tint: tint);
            balloon.Add<PokeBalloonController>();
        }
        page.Image("fence").At(0, -1020).NoHit();
        var cat = page.Image("cat").At(CatStart).Scaled(0.8f).Body(BodyType.Kinematic).CircleCollider(PawRadius, at: Paw).AsTrigger();
        cat.Child("paw").At(Paw);
        cat.Add<CatPawController>();
        cat.SmilesOnWin("catJoy");
        // Mum watches the cat from the start, and laughs when the last balloon goes.
        page.Person("mumCalm", (-480, -1235)).Scaled(0.5f).SmilesOnWin();
        cat.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        page.FirstMoveHint(cat, to: page.Child("hintTo").At(CatStart + (-300, 360)));
    }
}
