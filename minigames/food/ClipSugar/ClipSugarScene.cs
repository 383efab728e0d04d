namespace Plinkaroo.Levels.ClipSugar;

[Template("ClipSugarPage")]
sealed class ClipSugarScene : LevelScene<ClipSugarPage>
{
    /// <summary>Where the knife's edge meets the bottom slice of the stick under it.</summary>
    const float CutY = -330;

    const float StemAbove = 990;

    /// <summary>Underside of the rail in the backdrop that the sticks hang from.</summary>
    const float RailY = 842;

    /// <summary>The bowl stands a little left of the knife's cut, leaving the boy room beside it.</summary>
    const float BowlX = -160;

    const float BowlY = -1040;

    /// <summary>The bolt on the cutter's post that the blade turns on: raised, the edge rests just above the bottom slice; pressed, it passes through it.</summary>
    static readonly Vector2 KnifePivot = (-600, CutY + 74);

    static readonly Color[] Candy = [Hue.Pink, Hue.Lime, Hue.Orange, Hue.Sky, Hue.Violet];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.sugars = page.Child("sugars").At(0, CutY - 16).ReachesInFromEdge();
        foreach (var i in Enumerable.Range(0, ClipSugarPage.StickCount))
            BuildStick(Page.sugars, i);

        // The slices heap up in the bowl as the chopping goes on.
        // The bowl's far wall and inside lie behind the heap, its front in front of it.
        page.Image("bowlBack").At(BowlX, BowlY).Scaled(0.8f).NoHit().ClearsOnWin();
        Page.heap = page.Child("heapArea").Sized(1200, 700).At(BowlX, BowlY + 186).Scaled(0.8f).Clipping().Image("heap").At(0, 50).NoHit();
        Page.heap.Parent!.ClearsOnWin();
        // Under the knife's cut, an arrow says where the slices go.
        page.Image("arrow").Named("dropArrow").At(0, CutY - 250).Turned(180).Scaled(0.7f).Faded(0.85f).NoHit().ClearsOnWin();
        var pool = page.Child("clipPool");
        var clip = pool.Child("clip").Sized(200, 90).Body(BodyType.Kinematic).Hide();
        BuildSlice(clip.Child("01"), 0);
        Page.sugarPiecePrefab = clip;

        // The cutter's post holds the blade's pivot bolt; every stick hangs from the rail, the one under the blade over the bowl.
        var table = page.Child("table");
        table.Image("stand").At(KnifePivot.x, KnifePivot.y + 60 - 260).NoHit();

        page.Image("bowl").At(BowlX, BowlY).Scaled(0.8f).NoHit().ClearsOnWin();
        Page.knifeTrans = page.Image("knife").Named("knife").Pivoted(0.07f, 0.5f).At(KnifePivot).Turned(10);
        Page.knifeTrans.HitArea("grip", 300, 220).At(375, 0);
        page.FirstMoveHint(Page.knifeTrans["grip"]);

        page.Image("rays").Named("winpanel").Scaled(3.2f).Tinted(Hue.Yellow).Faded(0).NoHit();
        var jar = page.Image("jar").Named("bottle").At(0, 2400).Sized(1000, 1280).NoHit().Hide();
        jar.CelebratesOnWin(delay: 0.3f);
        var stars = page.Child("stars");
        foreach (var spot in Ring(6, 560, (0, 40)))
            stars.Image("twinkle").At(spot).NoHit().Hide();
        // The boy waits by the bowl for his sweets, and looks up at each new stick.
        page.Person("kidCapCalm", (520, -1230)).Scaled(0.48f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.index, joy = "kidCapWow" });
    }

    static void BuildStick(Node sugars, int i)
    {
        var stick = sugars.Child($"sugar{i + 1}").Sized(200, StemAbove + 200).At(ClipSugarPage.StickSpacing * (i + 1), 0);
        var back = stick.Child("back").Sized(240, 200).At(0, StemAbove).Body(BodyType.Kinematic);
        // Each stick hangs by a string from the rail above, paid out a slice at a time.
        back.Image("string").Pivoted(0.5f, 0).At(0, 70).Sized(40, RailY - (CutY - 16 + StemAbove + 70)).NoHit();
        back.Image($"rope{i + 1}").Named("fill").Tiled().Pivoted(0.5f, 1).At(0, 0).Sized(190, StemAbove);
        back.Image($"cap{i + 1}").Named("01");
        var hand = stick.Child("hand").Sized(200, 90).Body(BodyType.Kinematic);
        BuildSlice(hand.Child("01"), i);
        stick.Add<ClipSugarController>();
    }

    static void BuildSlice(Node face, int i)
    {
        face.Image("sliceSide").Named("back").At(0, -14).Tinted(Candy[i]);
        face.Image($"face{i + 1}").Named("front").At(0, 8);
    }
}
