namespace Plinkaroo.Levels.UIBalloon;

[Template("UIBalloonPage")]
sealed class UIBalloonScene : LevelScene<UIBalloonPage>
{
    /// <summary>The balloon's knot, which it grows from: just before it bursts it reaches up to under the top band.</summary>
    static readonly Vector2 Knot = (130, -700);

    /// <summary>The balloon's picture at rest, big enough to take a finger.</summary>
    static readonly Vector2 Size = (320, 405);

    /// <summary>How far above the picture's bottom edge its knot is drawn: the picture grows about that point, so the string stays tied on.</summary>
    const float KnotInset = 14;

    static readonly Vector2 KidFeet = (-420, -1200);

    /// <summary>Where the bang happens: low in the balloon at its biggest, among the sweets heaped in its bottom.</summary>
    static readonly Vector2 Bang = Knot + (0, 420);

    /// <summary>Where the torn rubber drops: on its string, where she stood holding it before she hopped to the middle.</summary>
    static readonly Vector2 Torn = (-440, -1100);

    /// <summary>
    /// The sweets' size on the sand: the size they are seen at inside the balloon just before it bursts, so that the
    /// ones that rain down are the very ones that showed through the rubber.
    /// </summary>
    const float SweetSize = 0.8f;

    /// <summary>The sweets that the balloon was filled with, and where each lands on the sand round her.</summary>
    static readonly (string Sprite, Vector2 At, float Turn)[] Sweets =
    [
        ("sweetPink", (-560, -820), 20), ("sweetTeal", (-330, -740), -15), ("lolly", (-590, -570), 30),
        ("sweetYellow", (320, -1150), -25), ("sweetPink", (570, -1070), 10), ("sweetTeal", (-300, -560), -35),
        ("sweetYellow", (290, -620), 18), ("lolly", (560, -610), -20), ("sweetPink", (380, -880), -8),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var kid = page.Person("kidBunchesCalm", KidFeet).Named("kid").Scaled(0.74f).NoHit();
        kid.SmilesOnWin();
        kid.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        var hand = People.HandOf(kid, page, right: true) ?? KidFeet + (200, 400);
        page.Child("string").NoHit().Line(Hue.Ink, 9, hand, Knot);
        var balloon = page.Child("balloon").At(Knot).Sized(Size.x, Size.y).Pivoted(0.5f, 0);
        // Between the balloon's scale and its picture, so that the picture grows more gently than the scale.
        var grow = balloon.Child("grow").Sized(Size.x, Size.y).Pivoted(0.5f, KnotInset / Size.y).At(0, -Size.y / 2);
        var look = grow.Image("balloon").Named("look").Sized(Size.x, Size.y).NoHit();
        // High on the rubber, above the sweets that show through it.
        var face = look.Child("face").At(0, 64).Scaled(Size.x / 150).NoHit();
        face.Image("faceCalm").Named("calm");
        face.Image("faceWow").Named("wow").Hide();
        look.HitArea("hit", Size.x + 20, Size.y + 20);
        // At its side, so that a finger there leaves its face and its sweets in view.
        look.Child("side").At(Size.x * 0.3f, -Size.y * 0.02f).NoHit();
        balloon.Add<Button>();
        var swell = page.Child("swell").NoHit().With(new SwellsAtEachTap { page = Page, knot = Knot, size = Size, inset = KnotInset });
        swell.Image("swell").Named("marks").Sized(Size.x * 1.25f, Size.y).NoHit().Hide();
        var sweets = page.Child("sweets").NoHit();
        foreach (var (i, (sprite, at, turn)) in Sweets.Index())
            sweets.Image(sprite).Named($"sweet{i + 1}").At(at).Turned(turn).Scaled(SweetSize).NoHit().Hide();
        var boom = page.Child("skel_boom").At(Bang).NoHit();
        // What is left of the balloon, its knot and torn rubber on a bit of string, lies on the sand once it has gone bang.
        boom.Image("popped").Named("torn").At(Torn - Bang).Scaled(1.1f).NoHit().KeepsCheerOff(240);
        BalloonBurst.Build(boom, "tatter", 1100);
        boom.Hide();
        page.FirstMoveHint(look["side"]);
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
