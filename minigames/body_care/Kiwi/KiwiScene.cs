namespace Plinkaroo.Levels.Kiwi;

[Template("KiwiPage")]
sealed class KiwiScene : LevelScene<KiwiPage>
{
    /// <summary>Rows of feathers over the bird, from its middle: each row's height, first x and count.</summary>
    static readonly (float y, float x, int count)[] Rows =
        [(250, -78, 2), (145, -225, 4), (40, -290, 5), (-65, -300, 5), (-170, -285, 5), (-265, -150, 3)];

    static readonly string[] Feathers = ["feather", "featherB", "featherC", "featherD"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Stands on the meadow behind the basket that catches its fluff, its feet on the shadow when they come out.
        var kiwi = page.Child("kiwi").Sized(840, 760).At(-100, 250).Scaled(1.05f);
        // Its legs stand on the grass from the start, toes curled up in the fluff until the feathers come off them.
        kiwi.Image("shin").Named("leftShin").At(-245.8876f, -412.4373f).NoHit();
        kiwi.Image("shin").Named("rightShin").At(264.152f, -354).NoHit();
        kiwi.Image("foot").Named("leftFoot").At(-245.8876f, -232).NoHit();
        kiwi.Image("foot").Named("rightFoot").At(264.152f, -174).NoHit();
        // The shorn head waits just under the face seen through the fringe, so that it takes that face's place with a
        // little bob; its mask keeps the neck from showing below.
        var mask = kiwi.Child("headMask").Sized(560, 700).At(0, 410).Clipping();
        var head = mask.Image("head").At(35, -110).NoHit();
        // Its face and the flower over its ear stay clear of the cheer.
        var faces = Page.faces = head.Child("faces").At(0, 176).NoHit().IsAFace(260);
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        // Once it is smooth it wears a flower over its ear, all dressed up for the meadow.
        var flower = head.Image("winFlower").At(-128, 326).Turned(-18).NoHit();
        flower.Hide();
        page.Child("flowerShow").Add(new ShowsOnWin { page = Page, shown = flower, after = 0.6f });
        kiwi.Image("kiwiBody").Named("body").NoHit();
        // And a bow at its neck, to go with the smart new coat.
        var bow = kiwi.Image("winBow").At(40, 250).NoHit();
        bow.Hide();
        page.Child("bowShow").Add(new ShowsOnWin { page = Page, shown = bow, after = 0.5f });
        kiwi.Image("beak").Named("beak").At(52, 459.5f).NoHit();

        var features = kiwi.Child("features");
        int n = 0;
        foreach (var (y, x0, count) in Rows)
            for (int i = 0; i < count; i++)
            {
                n++;
                var feather = features.Image(Feathers[n * 7 % 4]).Named($"feather{n}").At(x0 + (count == 3 ? 150 : 145) * i, y + (n % 2) * 14)
                    .Scaled(0.82f + n * 5 % 3 * 0.06f).Turned((n % 3 - 1) * 9).NoHit()
                    .Body(BodyType.Kinematic, gravity: 4, mass: 5).BoxCollider(130, 170);
                feather.Depth(11);
            }
        // Its head and beak peep out from under a fringe of fluff, just where the head will come out. The face stays
        // until the shaved head has come up in its place, so that the fringe thins over a whole head.
        var peekFace = kiwi.Image("peekFace").At(35 + 90, 324.24f + 100).NoHit();
        peekFace.Depth(12);
        Page.peek = kiwi.Image("peek").At(35 + 90, 324.24f + 100).NoHit();
        Page.peek.Depth(12);
        page.Child("peekFaceLeaves").Add(new LeavesOnceHeadIsUp { page = Page, face = peekFace });
        page.Child("throwedFeature");
        // A wide basket waits in front of the bird: shaved fluff hops off and drops behind its front into it, and a
        // fern bank along the bottom of the meadow hides any that falls past it. Heavy, slow-falling tufts hardly drift
        // sideways, so they all come down over the basket.
        page.Image("basketBack").Named("basketBack").At(-100, -520).Scaled(0.92f).NoHit();
        var heaps = page.Child("heaps").At(-100, -520 + 92).Sized(1120, 600).Scaled(0.92f).NoHit();
        heaps.Depth(11);
        foreach (var name in (string[])["heap1", "heap2", "heap3", "heap4"])
            heaps.Image(name).Named(name).NoHit().Hide();
        page.Image("basketFront").Named("basketFront").At(-100, -520 - 138).Scaled(0.92f).NoHit().Depth(12);
        page.Image("bank").Named("bank").At(0, -1280 + 260).NoHit().Depth(12);
        page.Child("basketFills").Add(new BasketFills { page = Page, heaps = heaps });
        page.Child("throwedFeature");

        // The razor stands in a notch of a stump on the grass until it is picked up.
        page.Image("razorCup").Named("razorCup").NoHit().At(545, -420).Depth(13);
        var razor = page.Image("razor").Named("kiwiShave").At(545, -420 + 236)
            .Body(BodyType.Kinematic).BoxCollider(250, 110, at: (0, 215)).AsTrigger()
            .With<KiwiShaveController>();
        razor.Depth(10);
        // The handle in the hand stays in front of the fluff that the head slips under.
        razor.Image("razorGrip").NoHit().Depth(12);
        // Once the bird is smooth the razor is seen back in its notch, standing as it stood at the start.
        var home = page.Image("razor").Named("razorHome").At(545, -420 + 236).NoHit().Depth(12);
        home.Hide();
        page.Child("razorHomeShow").Add(new ShowsOnWin { page = Page, shown = home, after = 0.45f });
        page.FirstMoveHint(razor, features["feather18"]);
    }
}

/// <summary>Shows a hidden node a moment after the level is won.</summary>
sealed class ShowsOnWin : Component
{
    public KiwiPage page = null!;
    public Node shown = null!;

    /// <summary>Seconds after the win, long enough for the razor in hand to have slid away first.</summary>
    public float after;

    float wonAt = float.NaN;

    protected override void OnFrame()
    {
        if (!page.IsWin || shown.Active)
            return;
        if (float.IsNaN(wonAt))
            wonAt = Time.Now;
        if (Time.Now - wonAt >= after)
            shown.Show();
    }
}

/// <summary>Hides the face seen under the fringe once the shaved head stands in its place and the beak comes out.</summary>
sealed class LeavesOnceHeadIsUp : Component
{
    public KiwiPage page = null!;
    public Node face = null!;

    protected override void OnFrame()
    {
        if (face.Active && (page.beakRt.Active || page.IsWin))
            face.Hide();
    }
}

/// <summary>Heaps the basket higher as the fluff comes off: a quarter, a half, three quarters, all.</summary>
sealed class BasketFills : Component
{
    public KiwiPage page = null!;
    public Node heaps = null!;

    protected override void OnFrame()
    {
        if (page.featureTotalCount == 0)
            return;
        int level = page.shavedFeatureCount * 4 / page.featureTotalCount;
        for (int i = 0; i < heaps.ChildCount; i++)
        {
            var heap = heaps[i];
            bool shown = i == level - 1;
            if (heap.Active != shown)
                heap.Show(shown);
        }
    }
}
