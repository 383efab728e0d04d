namespace Plinkaroo.Levels.Luckycat;

[Template("LuckycatPage")]
sealed class LuckycatScene : LevelScene<LuckycatPage>
{
    /// <summary>The jar is drawn a size up and shown smaller, so that it stands clear of the screen's edge.</summary>
    const float JarScale = 0.92f;

    /// <summary>Where the lucky cloud hangs over the jar; the coins are let go from inside it.</summary>
    static readonly Vector2 CloudAt = new(345, 805);

    /// <summary>How high above their holder the coins are let go.</summary>
    const float CoinDropHeight = 1600;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cat sits on its cushioned stand on the left; the coins rain down beside it into the glass jar on the right.
        page.Image("stand").At(-310, -800).NoHit();
        var cat = page.Child("cat").Pivoted(0.5f, 0).At(-310, -600).Sized(820, 1100);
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
        // Where the finger is shown to tap: the golden bell on the collar.
        var bell = cat.Child("bell").At(0, -220).NoHit();

        page.Image("jarBack").At(345, -740).Scaled(JarScale).NoHit();
        // The holder sits low enough that the coins are let go inside the cloud, which hides them until they drop out of it.
        var coinParent = page.Child("coinParent").At(CloudAt.x, CloudAt.y - CoinDropHeight);
        for (int i = 1; i <= 5; i++)
        {
            coinParent.Image($"coin{i}").Named($"coin{i}").NoHit()
                .Body(BodyType.Kinematic, gravity: 4, mass: 1, simulated: false).CircleCollider(42).Surface(friction: 0.5f, bounce: 0.15f).Hide();
        }
        page.Child("jarInside").At(345, -758).Sized(570, 765).Walls(thickness: 200, openTop: true);
        page.Image("jarFront").At(345, -740).Scaled(JarScale).NoHit();
        // A trail of sparkles from the raised paw to the cloud, shown as the paw beckons.
        var beckon = page.Image("beckon").Named("beckon").At(-290, 590).NoHit().Hide();
        var cloud = page.Image("cloud").At(CloudAt).Scaled(1.1f).NoHit();

        page.Add(new ShakesTheCloud { page = Page, cloud = cloud, swish = swish, beckon = beckon, calm = calm, beam = beam });
        face.SmilesOnWin("joy");
        // The coins burst round the cat's beaming face, kept off it.
        face.Add(new FaceMark { reach = 230 });
        face.CelebratesOnWin(delay: 0.2f, kind: Celebration.Coins);
        page.FirstMoveHint(bell);
    }
}

/// <summary>Each wave of the paw swishes the air, sends a trail of sparkles up to the cloud, makes the cat beam and shakes the lucky cloud that the coins drop from.</summary>
sealed class ShakesTheCloud : Component
{
    /// <summary>How long the cat beams and the swish shows after a wave begins.</summary>
    const float Glow = 0.35f;

    public LuckycatPage page = null!;
    public Node cloud = null!, swish = null!, beckon = null!, calm = null!, beam = null!;

    bool waving;
    float glowLeft;

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            foreach (var glow in new[] { beam, swish, beckon })
                if (glow.Active)
                    glow.Hide();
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
        beckon.Show(on);
        beam.Show(on);
        calm.Show(!on);
    }
}
