namespace Plinkaroo.Levels.Luckycat;

[Template("LuckycatPage")]
sealed class LuckycatScene : LevelScene<LuckycatPage>
{
    /// <summary>Where the cat's feet rest on its cushion; the cat stands from there.</summary>
    static readonly Vector2 CatAt = new(-320, -560);

    /// <summary>The raised paw in the cat's own box, measured from its middle.</summary>
    static readonly Vector2 PawInCat = new(270, 310);

    /// <summary>The middle of the glass jar on the right, and of the lucky cloud over it; the coins rain between them.</summary>
    static readonly Vector2 JarAt = new(330, -770), CloudAt = new(330, 800);

    /// <summary>The jar's inside: from glass to glass, and from the floor of the jar up to its open mouth.</summary>
    static readonly Vector2 JarInside = new(540, 865);

    /// <summary>How high above their holder the coins are let go.</summary>
    const float CoinDropHeight = 1600;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cat sits on its red stand on the left; the coins rain down beside it into the open glass jar on the right.
        page.Image("stand").At(CatAt.x, -805).NoHit();
        var cat = page.Child("cat").Pivoted(0.5f, 0).At(CatAt).Sized(820, 1100);
        cat.Image("catBody").NoHit();
        var swish = cat.Image("swish").Named("swish").NoHit().Hide();
        var hands = cat.Child("hands");
        for (int pose = 0; pose < 4; pose++)
            hands.Image($"paw{pose}").NoHit().Show(pose == 0);
        var face = cat.Child("face").At(0, 120);
        var calm = face.Image("catCalm").Named("calm").NoHit();
        face.Image("catJoy").Named("joy").NoHit().Hide();
        var beam = face.Image("catBeam").Named("beam").NoHit().Hide();
        // The cat is the button: a tap anywhere on it waves its paw.
        cat.HitArea("press", 820, 1100);
        // Where the finger is shown to tap: the raised paw that beckons.
        var paw = cat.Child("paw").At(PawInCat).Sized(200, 200).NoHit();

        // Chevrons down the coins' way from the cloud into the jar's open mouth.
        var dropCue = page.Image("dropCue").Named("dropCue").At(CloudAt.x, 130).NoHit();
        dropCue.AnchorTo(dropCue.Anchored + new Vector2(0, -30), 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        page.Image("jarBack").At(JarAt).NoHit();
        // The holder sits low enough that the coins are let go inside the cloud, which hides them until they drop out of it.
        var coinParent = page.Child("coinParent").At(CloudAt.x, CloudAt.y - CoinDropHeight);
        for (int i = 1; i <= 5; i++)
        {
            coinParent.Image($"coin{i}").Named($"coin{i}").NoHit()
                .Body(BodyType.Kinematic, gravity: 4, mass: 1, simulated: false).CircleCollider(48).Surface(friction: 0.5f, bounce: 0.15f).Hide();
        }
        BuildJarWalls(page);
        page.Image("jarFront").At(JarAt).NoHit();

        // A dotted arrow runs from the raised paw up to the cloud from the start; each wave lights it up.
        var pawAt = CatAt + new Vector2(0, 550) + PawInCat;
        var beckonAt = pawAt + new Vector2(70, 240);
        page.Image("beckon").At(beckonAt).NoHit();
        var glow = page.Image("beckonGlow").Named("beckonGlow").At(beckonAt).NoHit().Hide();
        var cloud = page.Image("cloud").At(CloudAt).Scaled(1.1f).NoHit();
        // A gold ring round the raised paw says where to tap.
        var ring = page.Image("tapRing").Named("tapRing").At(pawAt).NoHit();
        ring.ScaleTo(1.1f, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

        page.Add(new ShakesTheCloud { page = Page, cloud = cloud, swish = swish, glow = glow, ring = ring, dropCue = dropCue, calm = calm, beam = beam });
        face.SmilesOnWin("joy");
        // The coins burst round the cat's beaming face, kept off it.
        face.Add(new FaceMark { reach = 230 });
        face.CelebratesOnWin(delay: 0.2f, kind: Celebration.Coins);
        page.FirstMoveHint(paw);
    }

    /// <summary>Thin walls along the glass with an open mouth, and the floor and the screen's right edge round it, where the coins that brim over come to rest.</summary>
    static void BuildJarWalls(Node page)
    {
        const float Glass = 30;
        var jar = page.Child("jarInside").At(JarAt.x, JarAt.y - 12.5f).Sized(JarInside.x, JarInside.y);
        float side = (JarInside.x + Glass) / 2, low = -(JarInside.y + Glass) / 2;
        jar.BoxCollider(Glass, JarInside.y, new Vector2(-side, 0));
        jar.BoxCollider(Glass, JarInside.y, new Vector2(side, 0));
        jar.BoxCollider(JarInside.x + 2 * Glass, Glass, new Vector2(0, low));
        jar.Surface(friction: 0.5f);
        // The floor under the jar runs from the stand to the screen's edge; the stand and the edge hold what spills.
        var floor = page.Child("spillFloor").At(0, -1300).Sized(1440, 100);
        floor.BoxCollider(1440, 100);
        floor.BoxCollider(100, 2400, new Vector2(770, 1150));
        floor.BoxCollider(520, 700, new Vector2(-340, 400));
        floor.Surface(friction: 0.6f);
    }
}

/// <summary>Each wave of the paw swishes the air, lights the trail up to the cloud, makes the cat beam and shakes the lucky cloud that the coins drop from.</summary>
sealed class ShakesTheCloud : Component
{
    /// <summary>How long the cat beams and the swish shows after a wave begins.</summary>
    const float Glow = 0.35f;

    public LuckycatPage page = null!;
    public Node cloud = null!, swish = null!, glow = null!, ring = null!, dropCue = null!, calm = null!, beam = null!;

    bool waving;
    float glowLeft;

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            foreach (var shown in new[] { beam, swish, glow, ring, dropCue })
                if (shown.Active)
                    shown.Hide();
            return;
        }
        if (page.isInAnim && !waving)
        {
            glowLeft = Glow;
            cloud.KillTweens();
            cloud.LocalEuler = Vector3.Zero;
            cloud.PunchRotation((0, 0, 7), 0.3f, 8, 0.5f);
        }
        waving = page.isInAnim;
        glowLeft -= Time.Delta;
        bool on = glowLeft > 0;
        swish.Show(on);
        glow.Show(on);
        beam.Show(on);
        calm.Show(!on);
    }
}
