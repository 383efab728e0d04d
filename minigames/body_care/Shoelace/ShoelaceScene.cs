namespace Plinkaroo.Levels.Shoelace;

[Template("ShoelacePage")]
sealed class ShoelaceScene : LevelScene<ShoelacePage>
{
    static readonly Vector2 ShoeAt = (140, -60);

    /// <summary>Eyelets 1 to 6 run up the left of the opening, 7 to 12 up the right; the lace zigzags up between them.</summary>
    static readonly List<int> Road = [1, 7, 2, 8, 3, 9, 4, 10, 5, 11, 6, 12];

    /// <summary>The lace's outline on either side, so it reads as a round cord with a shine.</summary>
    const float LaceInk = 6;

    const float EyeletX = 175, FirstEyeletY = -450, EyeletStep = 180;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The tongue lies under everything: a length of lace that goes under the flaps shows across it.
        page.Image("tongue").At(ShoeAt).NoHit();
        var back = page.Child("backLace");
        var shoe = page.Image("shoe").Named("shoes").At(ShoeAt).NoHit();
        page.Child("left").At(ShoeAt.x - 410, ShoeAt.y);
        page.Child("right").At(ShoeAt.x + 410, ShoeAt.y);
        var front = page.Child("frontLace");

        // The lace is knotted under the lowest eyelet on the right, so its first length runs across the toe end of the
        // opening to the left one, the way a laced shoe starts.
        page.Image("knot").Named("knot").At(ShoeAt + (EyeletX - 10, FirstEyeletY - 70)).NoHit();
        var start = front.Child("startSegment").Line(Hue.Red, 34, Vector2.Zero, Vector2.Zero).Styled(line => (line.WorldSpace, line.Ink, line.Shine) = (true, LaceInk, true));
        var eyelets = page.Child("eyelets");
        for (int n = 1; n <= 12; n++)
        {
            float x = n <= 6 ? -EyeletX : EyeletX, y = FirstEyeletY + ((n - 1) % 6) * EyeletStep;
            var eyelet = eyelets.Child($"lace{n}").At(ShoeAt + (x, y)).CircleCollider(30).AsTrigger();
            eyelet.Child("seg").Line(Hue.Red, 34, Vector2.Zero, Vector2.Zero).Styled(line => (line.WorldSpace, line.Enabled, line.Ink, line.Shine) = (true, false, LaceInk, true));
        }
        eyelets.Image("nextRing").Named("nextRing").NoHit().Clip("pulse", 0.8f).Scale("", (1, 1), (1.15f, 1.15f), (1, 1)).Autoplay();

        var end = page.Image("aglet").Named("laceEnd").At(ShoeAt + (300, -720)).HitMargin(50)
            .Body(BodyType.Kinematic).CircleCollider(30).AsTrigger();
        end.With(new LaceController { winRoad = Road, lr = start.Get<Line>() });
        page.With<ShoelaceRing>();

        var tied = page.Image("shoeTied").Named("anim").At(ShoeAt).NoHit();
        tied.Clip("animation", 0.9f).Scale("", (0.9f, 0.9f), (1.08f, 1.08f), (0.97f, 0.97f), (1, 1)).Turn("", 0, -4, 3, 0);
        tied.Hide();
        tied.CelebratesOnWin(kind: Celebration.Party);
        var kid = page.Person("kidCapCalm", (-490, -1230)).Named("kid").Scaled(0.68f).With<ShoelaceKid>();
        kid.SmilesOnWin();
        // He waits in his socks: the box his new shoes came in, tissue paper still in it, stands in front of his feet.
        page.Image("shoeBox").Named("shoeBox").At(-490, -1078).Scaled(1.1f).NoHit();
        page.FirstMoveHint(end, page["eyelets/lace1"]);
    }
}

/// <summary>Rings the eyelet that the lace goes through next.</summary>
sealed class ShoelaceRing : Controller<ShoelacePage>
{
    Node ring = null!;
    LaceController lace = null!;

    protected override void OnStart()
    {
        ring = Node["eyelets/nextRing"];
        lace = Node["laceEnd"].Get<LaceController>();
    }

    protected override void OnFrame()
    {
        var next = lace.willWin || !lace.isAnimEnd ? null : lace.Next;
        ring.Show(next is not null);
        if (next is not null)
            ring.Anchored = next.Anchored;
    }
}
