namespace Plinkaroo.Levels.BigFaceAcne;

[Template("BigFaceAcnePage")]
sealed class BigFaceAcneScene : LevelScene<BigFaceAcnePage>
{
    /// <summary>Where the pimples come up, in the order they are shown, with the shape and turn of each.
    /// None sits on the chin or low on the cheeks, where a swollen one would hang over the jaw and the fingers pinching it
    /// would cover his mouth; the cheek ones keep under his eyes, far enough inside his jaw line to stay on the face.</summary>
    static readonly (Vector2 at, string sprite, float turn)[] Pimples =
    [
        ((-330, -150), "pimpleRound", 0), ((120, 455), "pimpleOval", 8), ((340, -140), "pimpleRound", -10), ((-310, 440), "pimpleRound", -8),
        ((160, -200), "pimpleOval", -6), ((320, 430), "pimpleRound", 15), ((-90, 460), "pimpleOval", 4),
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

        // Every spot still to come shows from the start as a small pink bump, so the player can see how many are left.
        foreach (var (i, (at, _, _)) in Pimples.Index())
            page.Image("bud").Named($"bud{i + 1}").At(at).NoHit();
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
        page.Image("pusBig").Named("pusBig").Faded(0).NoHit();
        // Clear at last: he raises his own arm, from the shoulder of his jumper, and gives a thumbs-up.
        page.Cheer("armUp", (450, -900), delay: 0.3f);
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
