namespace Plinkaroo.Levels.UIBalloon;

[Template("UIBalloonPage")]
sealed class UIBalloonScene : LevelScene<UIBalloonPage>
{
    /// <summary>
    /// The balloon's neck, on the pump's nozzle, which it grows from: just before it bursts it fills the sky up to under
    /// the top band.
    /// </summary>
    static readonly Vector2 Knot = (40, -690);

    /// <summary>The balloon's picture at rest, big enough to take a finger.</summary>
    static readonly Vector2 Size = (360, 456);

    /// <summary>How far above the picture's bottom edge its knot is drawn: the picture grows about that point, so the neck stays on the nozzle.</summary>
    const float KnotInset = 16;

    /// <summary>The hand bulb under the nozzle: its picture's size, and how far below the knot its middle sits.</summary>
    static readonly Vector2 BulbSize = (240, 320);
    const float BulbDrop = 150;

    static readonly Vector2 KidFeet = (440, -1190);

    /// <summary>Where the bang happens: low in the balloon at its biggest, among the balls heaped in its bottom.</summary>
    static readonly Vector2 Bang = Knot + (0, 480);

    /// <summary>
    /// The balls' size on the sand: the size they are seen at inside the balloon just before it bursts, so that the
    /// ones that rain down are the very ones that showed through the rubber.
    /// </summary>
    const float BallSize = 1.3f;

    /// <summary>The bouncy balls that the balloon was filled with, and where each lands on the sand.</summary>
    static readonly (string Sprite, Vector2 At, float Turn)[] Balls =
    [
        ("ballPink", (-560, -520), 20), ("ballTeal", (-160, -400), -15), ("ballBlue", (-560, -1140), 30),
        ("ballYellow", (230, -1150), -25), ("ballPink", (560, -500), 10), ("ballTeal", (-90, -1150), -35),
        ("ballYellow", (200, -420), 18), ("ballBlue", (-260, -1010), -20), ("ballPink", (-580, -760), -8),
        ("ballBlue", (260, -1190), 12), ("ballPink", (600, -1170), -18), ("ballYellow", (-200, -780), 25),
        ("ballTeal", (230, -930), -10), ("ballPink", (-380, -1190), 15), ("ballYellow", (-420, -880), -30),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var kid = page.Person("kidBunchesCalm", KidFeet).Named("kid").Scaled(0.62f).NoHit();
        // Her own straw sun hat for the beach, in her units, so it hops with her.
        kid.Image("sunhat").Named("hat").At(8, 493).Scaled(1.2f).NoHit();
        kid.With(new WatchesItSwell { page = Page });
        kid.SmilesOnWin();
        kid.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        var balloon = page.Child("balloon").At(Knot).Sized(Size.x, Size.y).Pivoted(0.5f, 0);
        // Between the balloon's scale and its picture, so that the picture grows more gently than the scale.
        var grow = balloon.Child("grow").Sized(Size.x, Size.y).Pivoted(0.5f, KnotInset / Size.y).At(0, -Size.y / 2);
        var look = grow.Image("balloon").Named("look").Sized(Size.x, Size.y).NoHit();
        // High on the rubber, above the balls that show through it.
        var face = look.Child("face").At(0, 72).Scaled(Size.x / 150).NoHit();
        face.Image("faceCalm").Named("calm");
        face.Image("faceWow").Named("wow").Hide();
        look.HitArea("hit", Size.x + 20, Size.y + 20);
        // At its side, so that a finger there leaves its face and its balls in view.
        look.Child("side").At(Size.x * 0.32f, Size.y * 0.1f).NoHit();
        // The rubber hand bulb that blows it up, part of the button: a squeeze on it is a tap on the balloon.
        var pump = balloon.Child("pump").NoHit().With(new StaysPut { page = Page, drop = BulbDrop, rest = Size.y / 2 });
        pump.Image("bulb").Named("bulb").Sized(BulbSize.x, BulbSize.y).NoHit().With(new SqueezedAtEachTap { page = Page });
        pump.HitArea("hit", BulbSize.x + 20, BulbSize.y);
        // High on its shoulder, so that a finger there leaves the bulb in view.
        pump["bulb"].Child("press").At(BulbSize.x * 0.22f, BulbSize.y * 0.12f).NoHit();
        balloon.Add<Button>();
        var swell = page.Child("swell").NoHit().With(new SwellsAtEachTap { page = Page, knot = Knot, size = Size, inset = KnotInset });
        swell.Image("swell").Named("marks").Sized(Size.x * 1.25f, Size.y).NoHit().Hide();
        var balls = page.Child("balls").NoHit();
        foreach (var (i, (sprite, at, turn)) in Balls.Index())
            balls.Image(sprite).Named($"ball{i + 1}").At(at).Turned(turn).Scaled(BallSize).NoHit().Hide();
        // And one she catches in her raised hand as she hops.
        var catches = People.HandOf(kid, page, right: false, pose: "Joy") ?? KidFeet + (-200, 800);
        balls.Image("ballTeal").Named("caught").At(catches + (-10, 70)).Scaled(BallSize).NoHit().Hide();
        var boom = page.Child("skel_boom").At(Bang).NoHit();
        // The bulb stays on the sand, with what is left of the balloon, its neck and torn rubber, limp on its nozzle.
        boom.Image("bulb").Named("bulb").At(Knot + (0, -BulbDrop) - Bang).Sized(BulbSize.x, BulbSize.y).NoHit();
        boom.Image("popped").Named("torn").At(Knot + (0, -84) - Bang).Scaled(1.1f).NoHit().KeepsCheerOff(240);
        BalloonBurst.Build(boom, "tatter", 1200);
        boom.Hide();
        page.FirstMoveHint(pump["bulb"]["press"]);
    }
}

/// <summary>Keeps the hand bulb at its size and under the knot however big the balloon that holds it grows.</summary>
sealed class StaysPut : Component
{
    public UIBalloonPage page = null!;

    /// <summary>How far below the knot the bulb's middle sits, and how far the knot is below the balloon's own middle, unscaled.</summary>
    public float drop, rest;

    protected override void OnStart() => page.balloon.Get<Button>().Clicked += Hold;

    protected override void OnFrame() => Hold();

    void Hold()
    {
        float scale = page.balloon.Scale.x;
        Node.Scale = Vector3.One / scale;
        Node.Anchored = (0, -rest - drop / scale);
    }
}

/// <summary>The bulb squashes flat under each tap, and she bobs up on her toes as the balloon grows.</summary>
sealed class SqueezedAtEachTap : Component
{
    public UIBalloonPage page = null!;

    protected override void OnStart() => page.balloon.Get<Button>().Clicked += Squeeze;

    void Squeeze()
    {
        if (!page.balloon.Active)
            return;
        Node.KillTweens();
        Node.Squash(1.25f, 0.05f, 0.2f, rest: Vector2.One);
        var kid = page.Node["kid"];
        kid.KillTweens();
        kid.Squash(0.94f, 0.08f, 0.15f, rest: Vector2.One * 0.62f);
    }
}

/// <summary>She watches calmly at first, then leans back wide-eyed once the balloon is huge and about to go.</summary>
sealed class WatchesItSwell : Component
{
    /// <summary>From this scale on she braces for the bang.</summary>
    const float Braces = 3.5f;

    public UIBalloonPage page = null!;
    bool bracing;

    protected override void OnFrame()
    {
        if (!page.balloon.Active || bracing == page.balloon.Scale.x > Braces)
            return;
        bracing = !bracing;
        Node.Sprite = Node.Art[bracing ? "kidBunchesWow" : "kidBunchesCalm"];
    }
}

/// <summary>Swell marks that flash out at the balloon's sides at each tap, at the size it has just grown to.</summary>
sealed class SwellsAtEachTap : Component
{
    public UIBalloonPage page = null!;
    public Vector2 knot, size;
    public float inset;

    protected override void OnStart() => page.balloon.Get<Button>().Clicked += Swell;

    void Swell()
    {
        if (!page.balloon.Active)
            return;
        float drawn = MathF.Pow(page.balloon.Scale.x, UIBalloonPage.LookGrowth);
        var marks = Node["marks"];
        Node.Anchored = knot + (0, (size.y / 2 - inset) * drawn);
        // Drawn out to the balloon's sides, but never past the screen's right edge when it is at its biggest.
        float across = MathF.Min(drawn, (720 - 40 - knot.x) / (size.x * 1.25f / 2));
        Node.Scale = (across, drawn, 1);
        marks.KillFades();
        marks.Alpha = 1;
        marks.Show();
        marks.FadeTo(0, 0.4f).OnComplete(() => marks.Hide());
    }
}
