namespace Plinkaroo.Levels.ClipTheWatermelon;

[Template("ClipTheWatermelonPage")]
sealed class ClipTheWatermelonScene : LevelScene<ClipTheWatermelonPage>
{
    /// <summary>The middles of the five strips of rind that run from the stalk to the foot, from the melon's middle: the knife takes the one it is nearest.</summary>
    static readonly Vector2[] Strips = [(0, -20), (-213, -20), (213, -20), (-381, -20), (381, -20)];

    /// <summary>The drawing of each of those strips, numbered from the left.</summary>
    static readonly int[] StripArt = [3, 2, 4, 1, 5];

    /// <summary>Where the melon stands on its board, and the cloth near the table's front, where a dropped knife lies.</summary>
    const float MelonX = -130, MelonFoot = -620, Front = -900;

    /// <summary>The middle of the basin that catches the peel.</summary>
    const float TubY = -1100;

    /// <summary>The knife block's place on the table.</summary>
    const float BlockX = 540, BlockFoot = -640;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, Front - 30).Body(BodyType.Static).BoxCollider(1440, 60);
        page.Child("wallL").At(-740, 0).Body(BodyType.Static).BoxCollider(40, 2560);
        page.Child("wallR").At(740, 0).Body(BodyType.Static).BoxCollider(40, 2560);
        page.Image("board").At(MelonX, MelonFoot - 8).NoHit();
        var melon = page.Image("melon").Named("watermelon").At(MelonX, MelonFoot + 478).NoHit();
        var clips = melon.Child("clips");
        // Each strip is heavy enough that its throw only hops it off the melon, and it drops into the basin below.
        for (int i = 0; i < Strips.Length; i++)
            clips.Image($"strip{StripArt[i]}").Named("clip").At(Strips[i]).NoHit()
                .Body(BodyType.Kinematic, gravity: 14, mass: 9).CircleCollider(110).AsTrigger().Depth(12);
        // A wide basin on the cloth below the board: the peel that falls off drops in behind its front.
        page.Image("tubBack").At(MelonX, TubY).NoHit();
        // The peel piles up in it, one more strip lying in the basin as each one drops in.
        var peel = page.Child("peelInTub").At(MelonX, TubY);
        foreach (var (art, x, turn) in new[] { (3, -150f, 86f), (2, 130f, 96f), (4, -20f, 91f), (1, 210f, 82f), (5, -220f, 99f) })
            peel.Image($"strip{art}").At(x, 96).Turned(turn).Scaled(0.45f).NoHit().Hide();
        peel.With(new ShowsOneEach { count = () => Strips.Length - Page.clips.Count, delay = 0.35f });
        var tubFront = page.Image("tubFront").At(MelonX, TubY).NoHit();
        tubFront.Depth(220);
        // Bits of flesh, rind and pips: they pop a little way up and fall away off the bottom of the screen.
        var pool = page.Child("parPool");
        var par = pool.Child("par").Body(BodyType.Kinematic, gravity: 4, mass: 7).CircleCollider(30).Hide();
        par.Get<Collider>().IsTrigger = true;
        foreach (var name in new[] { "chipRed", "chipGreen", "seed" })
            par.Image(name).NoHit().Hide();
        // The knife stands in its block beside the melon, handle up.
        page.Image("block").At(BlockX - 10, BlockFoot + 190).NoHit().Child("slot").Body(BodyType.Static)
            .ChainCollider((-95, 200), (-95, -150), (95, -150), (95, 200));
        var knife = page.Child("knife").At(BlockX, BlockFoot + 40 + 350).Sized(260, 740);
        knife.Image("knife").Named("img").Shadowed(10, 0);
        // The knife in hand goes over the rind it slices.
        knife.Depth(40);
        page["block"].ToFront();
        page["block"].Depth(41);
        knife.Body(gravity: 6).BoxCollider(160, 700).With<ClipTheWatermelonKnifeController>();
        page.FirstMoveHint(knife, to: page.Child("hintTo").At(MelonX + Strips[0].x, MelonFoot + 478 + Strips[0].y + 60));
        // With the last strip of rind off, the peeled melon falls open in two halves.
        melon.SmilesOnWin("melonOpen");
        // The level makes no sound of its own, so its cheer rings no chime.
        melon.CelebratesOnWin(delay: 0.3f, chime: false);
    }
}

sealed class ClipTheWatermelonWalkthrough : Walkthrough<ClipTheWatermelonPage>
{
    protected override void Play()
    {
        var knife = One<ClipTheWatermelonKnifeController>();
        // Hold it by the top of the handle, so the blade shows below the hand.
        Press(((Spot)knife).Offset((0, 290)));
        // Lift the blade over each strip and slash straight down it; stop as the blade crosses its middle, clear of the strips beside.
        while (page.clips.Count > 0)
        {
            var clip = page.clips[0];
            MoveTo(((Spot)clip).Offset((0, 520)), tip: knife);
            MoveTo(((Spot)clip).Offset((0, 200)), tip: knife, speed: 3000);
        }
        Release();
    }
}
