namespace Plinkaroo.Levels.SuckingBubbleTea;

[Template("SuckingBubbleTeaPage")]
sealed class SuckingBubbleTeaScene : LevelScene<SuckingBubbleTeaPage>
{
    /// <summary>Makes the milk's whole descent as long as the cup is deep.</summary>
    const float MilkScale = 0.68f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Across the counter, the girl waits for her drink, behind the cup.
        page.Image("girlCalm").Named("girl").At(-440, 640).Scaled(0.55f).NoHit().With<GirlWatches>();
        var cup = page.Image("cupBack").Named("cup").At(0, -320);
        cup.ChainCollider((-520, 1500), (-500, 740), (-395, -680), (-335, -740), (335, -740), (395, -680), (500, 740), (520, 1500));
        BuildMilk(cup);
        var range = cup.Child("clampRange").PolygonCollider((-370, 300), (-310, -660), (310, -660), (370, 300)).AsTrigger();
        BuildPearls(page.Child("bubbleCollection").At(0, -985));
        BuildStraw(page.Child("straw").At(120, -60).Scaled(SuckingBubbleStrawController.RestingScale), range.Get<Collider>());
        page.Image("cupFront").At(cup.Anchored).NoHit();
        // From the opening, a hand shows the straw taken down into the pearls.
        page.FirstMoveHint(page["straw"], to: page.Child("hintTo").At(60, -760));

        var panel = page.Child("winPanel").Hide();
        panel.Image("winBackdrop");
        // She chews behind the shop's counter, with the drained cup standing on it beside her.
        var human = panel.Image("human").At(-200, -420).Scaled(0.72f);
        human.Image("mouth1").At(0, -130);
        human.Image("mouth2").At(0, -90).Hide();
        panel.Image("counterFront").At(0, -1150).NoHit();
        panel.Image("cupDone").At(405, -290).Scaled(0.55f).NoHit();
    }

    void BuildMilk(Node cup)
    {
        var inside = cup.Image("cupInside").Named("waterfill").Sized(Art["cupInside"].Size / MilkScale).Scaled(MilkScale).Masking(showPicture: false);
        Page.waterFill = inside.Child("waterfill");
        Page._imgMilk = Page.waterFill.RawImage("milk").Named("water").Sized(1600, SuckingBubbleTeaPage.MilkDepth + 100).At(0, -230).Get<RawImage>();
        Page._imgMilk.UvRect = new(0, 0, 4, 1);
    }

    static void BuildPearls(Node heap)
    {
        var spots = Enumerable.Range(0, 7).SelectMany(row => Grid(5 - row % 2, 1, (150, 0), center: (0, 126 * row)));
        foreach (var spot in spots)
            heap.Image("pearl").At(spot).Body(drag: 2, freezeRotation: true).CircleCollider(Rand.Float(64, 72)).Surface(friction: 0.05f);
    }

    /// <summary>The straw's pivot is its tip.</summary>
    static void BuildStraw(Node node, Collider range)
    {
        var straw = node.Add(new SuckingBubbleStrawController { _cupCollider = range });
        var model = node.Child("theModel");
        straw._rtVfx1 = model.Image("suction").Named("vfx1").Pivoted(0.5f, 1).NoHit().Hide();
        straw._rtVfx2 = model.Image("suction").Named("vfx2").Pivoted(0.5f, 1).Turned(12).NoHit().Hide();
        model.Image("strawBack").Pivoted(0.5f, 0).HitMargin(80);
        straw._point2D = new PointEffector { Force = -16, Enabled = false };
        straw._rtPointer = model.Child("pointer").CircleCollider(200).Effector(straw._point2D);
        straw.runners = model.Spawner("bubbleCollection", template => template.Named("bubbleTemp").WithImage("pearl").Sized(110, 110));
        model.Image("strawFront").Pivoted(0.5f, 0);
        straw._rtStrawEnterPoint = model.Image("strawMouth").Named("strawEnterPoint").At(0, 30);
        straw._rtStartPoint = model.Child("startPoint").At(0, 100);
        straw._rtEndPoint = model.Child("endPoint").At(0, 1040);
    }
}

/// <summary>The girl grows keener as her tea goes down, and gives a little bounce at each pearl.</summary>
sealed class GirlWatches : Controller<SuckingBubbleTeaPage>
{
    int total;
    int left;

    protected override void OnStart() => total = left = page.BubbleList.Count;

    protected override void OnFrame()
    {
        if (page.BubbleList.Count == left)
            return;
        left = page.BubbleList.Count;
        Node.Sprite = Art[left * 3 < total ? "girlJoy" : left * 3 < total * 2 ? "girlKeen" : "girlCalm"];
        Node.KillTweens();
        Node.Squash(0.94f, 0.08f, 0.15f, rest: (0.55f, 0.55f));
    }
}
