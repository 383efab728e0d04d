namespace Plinkaroo.Levels.ClipTheWatermelon;

[Template("ClipTheWatermelonPage")]
sealed class ClipTheWatermelonScene : LevelScene<ClipTheWatermelonPage>
{
    /// <summary>The middles of the five strips of rind that run from the stalk to the foot, from the melon's middle: the knife takes the one it is nearest.</summary>
    static readonly Vector2[] Strips = [(0, -20), (-213, -20), (213, -20), (-381, -20), (381, -20)];

    /// <summary>The drawing of each of those strips, numbered from the left.</summary>
    static readonly int[] StripArt = [3, 2, 4, 1, 5];

    /// <summary>Where the melon stands on its board, and the line on the table cloth, before the board, where a dropped knife comes to lie.</summary>
    const float MelonX = 30, MelonFoot = -620, Front = -850;

    /// <summary>The far edge of the table, where the girl stands behind it.</summary>
    const float TableBack = -430;

    /// <summary>The middle of the enamel bowl on the grass that catches the peel.</summary>
    const float TubY = -1100;

    /// <summary>The knife block's place on the table, and the knife's offset from it to sit in its slot.</summary>
    const float BlockX = 580, BlockFoot = -640, SlotX = -5;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, Front - 30).Body(BodyType.Static).BoxCollider(1440, 60);
        page.Child("wallL").At(-740, 0).Body(BodyType.Static).BoxCollider(40, 2560);
        page.Child("wallR").At(740, 0).Body(BodyType.Static).BoxCollider(40, 2560);
        // A girl in a sun hat waits behind the table for the melon; the cloth hides her below the waist.
        var girl = page.Image("kidCalm").Named("girl").At(-415, 110).NoHit();
        // The cheer keeps off her face and her raised fists, and off her shirt.
        girl.Child("face").At(0, 380).Sized(600, 480).IsAFace();
        girl.Child("shirt").At(0, -120).Sized(460, 520).IsAFace();
        girl.With(new RejoicesAsItGrows { count = () => Strips.Length - Page.clips.Count, joy = "kidWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "kidGlad", gladNow = () => Page.clips.Count <= 3 });
        girl.SmilesOnWin("kidJoy");
        page.Image("cloth").At(0, TableBack - 300).NoHit();
        page.Image("board").At(MelonX, MelonFoot - 8).Sized(900, 196).NoHit();
        var melon = page.Image("melon").Named("watermelon").At(MelonX, MelonFoot + 478).NoHit();
        var clips = melon.Child("clips");
        // Each strip is heavy enough that its throw only hops it off the melon, and it drops into the bowl below.
        for (int i = 0; i < Strips.Length; i++)
            clips.Image($"strip{StripArt[i]}").Named("clip").At(Strips[i]).NoHit()
                .Body(BodyType.Kinematic, gravity: 14, mass: 9).CircleCollider(110).AsTrigger().Depth(12);
        // A wide bowl on the grass before the table: the peel that falls off drops in behind its front.
        page.Image("tubBack").At(MelonX, TubY).NoHit();
        // The peel piles up in it, one more strip lying in the bowl as each one drops in.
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
        // The knife stands in its block beside the melon, handle up, its blade down in the slot.
        page.Image("block").At(BlockX, BlockFoot + 200).NoHit().Child("slot").Body(BodyType.Static)
            .ChainCollider((SlotX - 80, 220), (SlotX - 80, -120), (SlotX + 80, -120), (SlotX + 80, 220));
        var knife = page.Child("knife").At(BlockX + SlotX, BlockFoot + 80 + 230).Sized(187, 533);
        knife.Image("knife").Named("img").Sized(187, 533).Shadowed(10, 0);
        // The knife in hand goes over the rind it slices.
        knife.Depth(40);
        page["block"].ToFront();
        page["block"].Depth(41);
        knife.Body(gravity: 6).BoxCollider(120, 460).With<ClipTheWatermelonKnifeController>();
        // The hint takes the knife by its handle, clear of the block.
        page.FirstMoveHint(knife.Child("grip").At(0, 160), to: page.Child("hintTo").At(MelonX + Strips[0].x, MelonFoot + 478 + Strips[0].y + 60));
        // The level makes no sound of its own, so its cheer rings no chime.
        melon.CelebratesOnWin(delay: 0.3f, chime: false);
    }
}

sealed class ClipTheWatermelonWalkthrough : Walkthrough<ClipTheWatermelonPage>
{
    protected override void Play()
    {
        var knife = One<ClipTheWatermelonKnifeController>();
        var melon = page.watermelonTrans;
        // Hold it by the top of the handle, so the blade shows below the hand.
        Press(((Spot)knife).Offset((0, 200)));
        // From the outside in, starting on the knife's side and ending with the middle strip; lift the blade over each strip and slash straight down it, stopping
        // as the blade crosses its middle, clear of the strips beside. The outer strips take a shorter stroke, so the
        // knife stays clear of the girl's face.
        while (page.clips.Count > 0)
        {
            var clip = page.clips.OrderByDescending(c => MathF.Abs(c.Position.x - melon.Position.x)).ThenByDescending(c => c.Position.x).First();
            bool outer = MathF.Abs(clip.Anchored.x) > 300;
            MoveTo(((Spot)clip).Offset((0, outer ? 230 : 420)), tip: knife);
            MoveTo(((Spot)clip).Offset((0, outer ? 20 : 140)), tip: knife, speed: 3000);
        }
        Release();
    }
}
