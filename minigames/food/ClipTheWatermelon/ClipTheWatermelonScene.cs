namespace Plinkaroo.Levels.ClipTheWatermelon;

[Template("ClipTheWatermelonPage")]
sealed class ClipTheWatermelonScene : LevelScene<ClipTheWatermelonPage>
{
    /// <summary>The rind chunks scored on the melon's face, from its middle, in the order the tip slices them.</summary>
    static readonly Vector2[] Chunks = [(325, 45), (85, 300), (-250, 240), (-325, -115), (15, -40), (215, -290)];

    /// <summary>Where the melon stands on its board, and the cloth near the table's front, where a dropped knife lies.</summary>
    const float MelonX = -130, MelonFoot = -620, Front = -1000;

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
        // Each chunk is heavy enough that its throw only hops it off the melon, and it tumbles down off the table.
        for (int i = 0; i < Chunks.Length; i++)
            clips.Image($"chunk{i + 1}").Named("clip").At(Chunks[i]).Body(BodyType.Kinematic, gravity: 5, mass: 5)
                .CircleCollider(110).AsTrigger().Depth(12);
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
        page["block"].ToFront();
        knife.Body(gravity: 6).BoxCollider(160, 700).With<ClipTheWatermelonKnifeController>();
        page.FirstMoveHint(knife, to: page.Child("hintTo").At(MelonX + Chunks[0].x, MelonFoot + 478 + Chunks[0].y));
        // With the last chunk off, the melon falls open in two halves.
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
        Press(knife);
        while (page.clips.Count > 0)
        {
            var clip = page.clips[0];
            MoveTo(((Spot)clip).Offset((0, 150)), tip: knife);
            MoveTo(((Spot)clip).Offset((0, -150)), tip: knife, speed: 3000);
        }
        Release();
    }
}
