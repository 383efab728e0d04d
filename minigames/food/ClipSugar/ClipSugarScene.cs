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
    const float BowlX = -130;

    static readonly Color[] Candy = [Hue.Pink, Hue.Lime, Hue.Orange, Hue.Sky, Hue.Violet];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.sugars = page.Child("sugars").At(0, CutY - 16).ReachesInFromEdge();
        foreach (var i in Enumerable.Range(0, ClipSugarPage.StickCount))
            BuildStick(Page.sugars, i);

        // The slices heap up in the bowl as the chopping goes on.
        Page.heap = page.Child("heapArea").Sized(1200, 700).At(BowlX, -848).Scaled(0.8f).Clipping().Image("heap").At(0, 50).NoHit();
        Page.heap.Parent!.ClearsOnWin();
        // Under the knife's cut, an arrow says where the slices go.
        page.Image("arrow").Named("dropArrow").At(0, CutY - 250).Turned(180).Scaled(0.7f).Faded(0.85f).NoHit().ClearsOnWin();
        var pool = page.Child("clipPool");
        var clip = pool.Child("clip").Sized(200, 90).Body(BodyType.Kinematic).Hide();
        BuildSlice(clip.Child("01"), 0);
        Page.sugarPiecePrefab = clip;

        var table = page.Child("table");
        table.Image("stand").At(-560, CutY - 80).NoHit();
        // The sticks still waiting stand on a ledge; the one under the knife hangs over the bowl.
        table.Image("ledge").At(470, CutY - 110).NoHit();

        page.Image("bowl").At(BowlX, -1000).Scaled(0.8f).NoHit().ClearsOnWin();
        Page.knifeTrans = page.Image("knife").Named("knife").Pivoted(0.07f, 0.5f).At(-600, CutY + 174).Turned(10);
        Page.knifeTrans.HitArea("grip", 300, 220).At(375, 0);
        page.FirstMoveHint(Page.knifeTrans["grip"]);

        page.Image("rays").Named("winpanel").Scaled(3.2f).Tinted(Hue.Yellow).Faded(0).NoHit();
        var jar = page.Image("jar").Named("bottle").At(0, 2400).Sized(1000, 1280).NoHit().Hide();
        jar.CelebratesOnWin(delay: 0.3f);
        var stars = page.Child("stars");
        foreach (var spot in Ring(6, 560, (0, 40)))
            stars.Image("twinkle").At(spot).NoHit().Hide();
        // The boy waits by the bowl for his sweets.
        page.Person("kidCapCalm", (480, -1230)).Scaled(0.48f).SmilesOnWin();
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
