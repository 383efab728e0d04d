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

    /// <summary>The pump stands on the sand at the left; its handle rests pulled up by HandleUp and plunges Stroke at each tap.</summary>
    static readonly Vector2 Pump = (-430, -882), HandleUp = (0, 40);
    const float Stroke = 90;

    /// <summary>The hose runs from the pump's foot along the sand and up a stake to the nozzle under the balloon.</summary>
    static readonly Vector2 Rig = (-160, -910);

    static readonly Vector2 KidFeet = (440, -1190);

    /// <summary>Where the bang happens: low in the balloon at its biggest, among the balls heaped in its bottom.</summary>
    static readonly Vector2 Bang = Knot + (0, 480);

    /// <summary>
    /// The balls' size on the sand: the size they are seen at inside the balloon just before it bursts, so that the
    /// ones that rain down are the very ones that showed through the rubber.
    /// </summary>
    const float BallSize = 0.9f;

    /// <summary>The bouncy balls that the balloon was filled with, and where each lands on the sand.</summary>
    static readonly (string Sprite, Vector2 At, float Turn)[] Balls =
    [
        ("ballPink", (-560, -520), 20), ("ballTeal", (-160, -400), -15), ("ballBlue", (-560, -1140), 30),
        ("ballYellow", (230, -1150), -25), ("ballPink", (560, -500), 10), ("ballTeal", (-90, -1150), -35),
        ("ballYellow", (200, -420), 18), ("ballBlue", (-260, -1010), -20), ("ballPink", (-580, -760), -8),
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
        page.Image("pumpHandle").Named("handle").At(Pump + HandleUp).NoHit().With(new PumpsAtEachTap { page = Page, rest = Pump + HandleUp, stroke = Stroke });
        page.Image("pump").At(Pump).NoHit();
        page.Image("rig").At(Rig).NoHit();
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
        // What is left of the balloon, its neck and torn rubber, hangs limp on the nozzle once it has gone bang.
        boom.Image("popped").Named("torn").At(Knot + (0, -84) - Bang).Scaled(1.6f).NoHit().KeepsCheerOff(240);
        BalloonBurst.Build(boom, "tatter", 1200);
        boom.Hide();
        page.FirstMoveHint(look["side"]);
    }
}

/// <summary>The pump's handle plunges and springs back at each tap: the push that blows the balloon up.</summary>
sealed class PumpsAtEachTap : Component
{
    public UIBalloonPage page = null!;
    public Vector2 rest;
    public float stroke;

    protected override void OnStart() => page.balloon.Get<Button>().Clicked += Plunge;

    void Plunge()
    {
        // Quick taps keep it low, as a child pumping hard would; it rises back once they stop.
        Node.KillTweens();
        Node.AnchorTo(rest + (0, -stroke), 0.05f).Then(Node.AnchorTo(rest, 0.3f).Delay(0.15f));
    }
}

/// <summary>She watches calmly at first, then leans back wide-eyed once the balloon is huge and about to go.</summary>
sealed class WatchesItSwell : Component
{
    /// <summary>From this scale on she braces for the bang.</summary>
    const float Braces = 6;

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
