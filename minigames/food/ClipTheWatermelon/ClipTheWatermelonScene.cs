namespace Plinkaroo.Levels.ClipTheWatermelon;

[Template("ClipTheWatermelonPage")]
sealed class ClipTheWatermelonScene : LevelScene<ClipTheWatermelonPage>
{
    /// <summary>Where the pegs bite the melon's rim, in degrees round its middle, with their colours.</summary>
    static readonly (float Angle, string Sprite)[] Pegs =
        [(150, "clipRed"), (110, "clipBlue"), (70, "clipYellow"), (30, "clipPink"), (0, "clipBlue"), (190, "clipYellow")];

    /// <summary>The melon's size on screen, and the pegs' distance from its middle at that size.</summary>
    const float MelonSize = 900, Rim = 470 * MelonSize / 1060;

    /// <summary>The counter's top, where the board, the block and a dropped knife rest.</summary>
    const float Counter = -700;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, Counter - 30).Body(BodyType.Static).BoxCollider(1440, 60);
        page.Child("wallL").At(-740, 0).Body(BodyType.Static).BoxCollider(40, 2560);
        page.Child("wallR").At(740, 0).Body(BodyType.Static).BoxCollider(40, 2560);
        page.Image("board").At(-90, Counter + 10).NoHit();
        var melon = page.Image("melon").Named("watermelon").Sized(MelonSize, MelonSize).At(-90, Counter + 445).NoHit();
        var clips = melon.Child("clips");
        foreach (var (angle, sprite) in Pegs)
        {
            var at = Vector2.FromAngle(angle) * Rim;
            clips.Image(sprite).Named("clip").At(at).Turned(angle - 90 + Rand.Float(-12, 12)).Scaled(Rand.Float(0.85f, 1.0f)).Body(BodyType.Kinematic).BoxCollider(120, 240).AsTrigger().Depth(12);
        }
        var pool = page.Child("parPool");
        var par = pool.Child("par").Body(BodyType.Kinematic).CircleCollider(30).Hide();
        par.Get<Collider>().IsTrigger = true;
        foreach (var name in new[] { "chipRed", "chipGreen", "seed" })
            par.Image(name).NoHit().Hide();
        // The knife stands in its block on the counter, handle up.
        page.Image("block").At(580, Counter + 210).NoHit().Child("slot").At(0, 60).Body(BodyType.Static).ChainCollider((-100, 300), (-100, -80), (100, -80), (100, 300));
        var knife = page.Child("knife").At(580, Counter + 520).Sized(220, 700);
        knife.Image("knife").Named("img").Shadowed(10, 0);
        page["block"].ToFront();
        knife.Body(gravity: 3).BoxCollider(160, 680).With<ClipTheWatermelonKnifeController>();
        knife.PutsAwayOnWin();
        page.FirstMoveHint(knife, to: page.Child("hintTo").At(-90, Counter + 1000));
        // A girl waits at the counter for a slice, and is glad when it opens.
        page.Person("kidBunchesCalm", (-470, -1236)).Scaled(0.6f).NoHit().SmilesOnWin();
        // With the last peg off, the melon falls open in two halves.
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
            MoveTo(((Spot)clip).Offset((0, 120)), tip: knife);
            MoveTo(((Spot)clip).Offset((0, -150)), tip: knife, speed: 3000);
        }
        Release();
    }
}
