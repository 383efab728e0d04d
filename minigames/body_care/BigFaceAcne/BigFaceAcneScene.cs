namespace Plinkaroo.Levels.BigFaceAcne;

[Template("BigFaceAcnePage")]
sealed class BigFaceAcneScene : LevelScene<BigFaceAcnePage>
{
    /// <summary>Where the pimples come up, in the order they are shown, with the shape and turn of each.
    /// None sits on the chin or low on the cheeks, where a swollen one would hang over the jaw and the fingers pinching it
    /// would cover his mouth; the cheek ones keep under his eyes, far enough inside his jaw line to stay on the face.</summary>
    static readonly (Vector2 at, string sprite, float turn)[] Pimples =
    [
        ((-330, -150), "pimpleRound", 0), ((120, 430), "pimpleOval", 8), ((340, -140), "pimpleRound", -10), ((-310, 415), "pimpleRound", -8),
        ((0, -80), "pimpleOval", -6), ((320, 410), "pimpleRound", 15), ((-90, 435), "pimpleOval", 4),
    ];

    static readonly Vector2 EyeAt = (250, 90);

    /// <summary>Degrees that the pinching arms slope up from the lower corners.</summary>
    const float ArmSlope = 15;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("boy").At(0, -240).NoHit();
        Page.headArea = Rect.Around((0, -20), (1100, 1400));

        foreach (var side in new[] { -1, 1 })
        {
            string name = side < 0 ? "eyeL" : "eyeR";
            var eye = page.Image("eyeWhite").Named(name).At(EyeAt.x * side, EyeAt.y).Masking().NoHit();
            eye.Image("eyeball");
            var rim = eye.Image("eyeRim");
            if (side > 0)
                rim.Mirrored();
            eye.NoHit();
        }
        page.Image("brow").Named("eyeBrowL").At(-250, 300).Hide().NoHit();
        page.Image("brow").Named("eyeBrowR").At(250, 300).Mirrored().Hide().NoHit();
        page.Image("browEasy").Named("eyeBrowHappyL").At(-250, 330).NoHit();
        page.Image("browEasy").Named("eyeBrowHappyR").At(250, 330).Mirrored().NoHit();
        page.Image("tiredFace").Named("tiredFace").At(0, 150).Hide().NoHit();
        var mouth = page.Child("mouthRoot").At(0, -390);
        mouth.Image("mouthRest");
        mouth.Image("mouthStrain").Hide();
        mouth.Image("mouthHappy").Hide();
        mouth.NoHit();

        // Every spot still to come pops up at the start as a small red bump, so the player can see how many are left.
        foreach (var (i, (at, _, _)) in Pimples.Index())
        {
            var bud = page.Child($"bud{i + 1}").At(at);
            bud.Image("budMask").Named("pimpleMask").Faded(0.3f);
            bud.Image("bud").Named("pimple");
            bud.NoHit().With<PimpleBornController>();
        }
        foreach (var (i, (at, sprite, turn)) in Pimples.Index())
        {
            var pimple = page.HitArea($"pimple{i + 1}", 240, 240).At(at);
            pimple.Image("pimpleMask").Named("pimpleMask").Faded(0.3f).NoHit();
            pimple.Image("fold").Named("faceR").At(118, 0).Faded(0).NoHit();
            pimple.Image("fold").Named("faceL").At(-118, 0).Mirrored().Faded(0).NoHit();
            pimple.Image(sprite).Named("pimple").Turned(turn).NoHit();
            pimple.Image("pus").Named("pus").Scaled(0).NoHit();
            pimple.With<BigFacePimpleController>().Hide();
            page[$"bud{i + 1}"].With(new BigFaceBud { pimple = pimple });
        }

        // The player's fingertips, which come in from either side to pinch.
        // Sleeved arms long enough to reach off the screen from any pimple; the pivot is the fingertip.
        // They slope up from below, so that more of each hand shows beside his face.
        page.Image("pincher").Named("handR").Pivoted(0.02f, 0.5f).At(1000, 0).Turned(-ArmSlope).NoHit().ReachesInFromEdge();
        page.Image("pincher").Named("handL").Pivoted(0.02f, 0.5f).Mirrored().At(-1000, 0).Turned(ArmSlope).NoHit().ReachesInFromEdge();

        // Two glints on his cheeks, where the worst spots were, once the skin is clear.
        page.Image("shine").Named("star").At(-330, -150).Scaled(0).Faded(0).NoHit();
        page.Image("shine").Named("star2").At(310, -230).Turned(15).Scaled(0).Faded(0).NoHit();
        // Clear at last: he raises his own arm, from the shoulder of his jumper, and gives a thumbs-up.
        page.Cheer("armUp", (450, -900), delay: 0.3f);
        // We see him in the bathroom mirror: its frame and the shine on its glass lie over his reflection, and the splat of a
        // burst lands on the glass, in front of him.
        page.Image("mirror").NoHit().Depth(70);
        var splat = page.Image("pusBig").Named("pusBig").Faded(0).NoHit().Depth(80);
        page.Image("squirt").Pivoted(0, 0.5f).Faded(0).NoHit().Depth(79).With(new BigFaceSquirt { splat = splat });
        page.FirstMoveHint(page["pimple1"]);
    }
}

/// <summary>A spot still to come: a small bump that gives way to the pimple when it comes up there.</summary>
sealed class BigFaceBud : Controller<BigFaceAcnePage>
{
    public Node pimple = null!;

    protected override void OnFrame()
    {
        if (pimple.Active)
            Node.Hide();
    }
}

/// <summary>
/// The squirt of a burst across the mirror: a trail of drops from the spot that burst to the splat on the glass, shown and faded
/// with the splat, so that each splat is seen to come from its own spot.
/// </summary>
sealed class BigFaceSquirt : Controller<BigFaceAcnePage>
{
    /// <summary>Length of the squirt's picture, in canvas units.</summary>
    const float DrawnLength = 640;

    public Node splat = null!;
    float lastAlpha;

    protected override void OnFrame()
    {
        float alpha = splat.Alpha;
        if (alpha > 0.99f && lastAlpha < 0.99f && page.currentSelectedPimple is { } pimple)
            Aim(pimple.Node.Anchored, splat.Anchored);
        lastAlpha = alpha;
        Node.Alpha = alpha;
    }

    void Aim(Vector2 from, Vector2 to)
    {
        var path = to - from;
        Node.Anchored = from;
        Node.LocalAngle = path.Angle;
        Node.Scale = (path.Length / DrawnLength, 1, 1);
    }
}
