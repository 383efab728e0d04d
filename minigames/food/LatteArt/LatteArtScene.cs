namespace Plinkaroo.Levels.LatteArt;

[Template("LatteArtPage")]
sealed class LatteArtScene : LevelScene<LatteArtPage>
{
    /// <summary>The cup's middle, seen from above, and where the milk lands on the coffee, from that middle.</summary>
    static readonly Vector2 CupAt = (0, -330), LandAt = (0, -40);

    /// <summary>The jug's pivot, and its spout from the pivot while upright: tipped a quarter turn, the spout comes over the landing.</summary>
    static readonly Vector2 JugAt = (200, 200), Spout = (-170, 200);

    const float HandScale = 0.5f;
    static readonly Color Sleeve = Hue.Violet;
    static readonly Color Milk = Color.Hex("fff6e6");

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The leaf is drawn at twice the bare rate, so that the whole picture takes a long pour rather than half a minute.
        Page.flowSpeed = 0.2f;
        var cup = page.Child("cup").At(CupAt);
        cup.Image("saucer").NoHit();
        cup.Image("cupTop").At(90, 0).NoHit();
        cup.Image("coffee").NoHit();
        var latter = cup.Child("latter").At(LandAt);
        latter.Image("heart").Named("heart").Scaled(0).NoHit();
        cup.Child("endPos").At(LandAt);
        // The strokes of the leaf, each drawn along its path from its first point.
        Stroke(latter, "lr00", [(0, 330), (0, 240), (0, 150), (0, 60), (0, -30), (0, -120), (0, -210), (0, -300)]);
        Stroke(latter, "lr01", Arc((0, 120), 230, 200, 20, 160));
        Stroke(latter, "lr02", Arc((0, 150), 300, 220, 30, 150));
        Stroke(latter, "lr03", Arc((0, -40), 310, 300, 120, 250));
        Stroke(latter, "lr04", Arc((0, -40), 310, 300, 60, -70));

        var pool = page.Child("linesPool");
        pool.PouringLine("linePrefab", Milk, 40).Add<PouringStream>();

        var jug = page.Child("jug").At(JugAt).With<LatteArtCupController>();
        var hand = jug.Child("hand");
        hand.Image("pitcher").At(0, 0);
        hand.Child("startPos").At(Spout);
        // A grown-up's hand round the handle, the sleeve running off to the right.
        var grip = new Vector2(175, 40);
        var fist = hand.Hand("handHold", Skin.Tan, Sleeve).Scaled(HandScale).Turned(40).NoHit();
        var toGrip = Hands.Point("handHold", "grip").Rotated(40) * HandScale;
        fist.At(grip - toGrip);
        var cuff = grip - toGrip + Hands.Point("handHold", "cuff").Rotated(40) * HandScale;
        var along = Vector2.FromAngle(-50);
        hand.Child("forearm").Rope(Sleeve, 200, cuff - along * 30, cuff + along * 900).NoHit().ToBack();
        jug.ReachesInFromEdge();

        page.FirstMoveHint(hand["pitcher"], until: () => Page.fillAmount_heart > 0.3f);
        cup.CelebratesOnWin(delay: 0.3f);
    }

    static void Stroke(Node latter, string name, Vector2[] path) =>
        latter.Child(name).Line(Milk, 34, path).Styled(l => (l.RoundCaps, l.Smooth) = (true, true)).NoHit().Add<MiniBezierSelfGrow>();

    /// <summary>Points along an oval's arc from one angle to another, in degrees.</summary>
    static Vector2[] Arc(Vector2 center, float rx, float ry, float from, float to) =>
        [.. Enumerable.Range(0, 13).Select(i => Maths.Lerp(from, to, i / 12f) * Maths.Deg2Rad)
            .Select(a => center + new Vector2(rx * MathF.Cos(a), ry * MathF.Sin(a)))];
}
