namespace Plinkaroo.Levels.SuckingBubbleTea;

[Template("SuckingBubbleTeaPage")]
sealed class SuckingBubbleTeaScene : LevelScene<SuckingBubbleTeaPage>
{
    /// <summary>Makes the milk's whole descent as long as the cup is deep.</summary>
    const float MilkScale = 0.5f;

    static readonly Vector2 CupAt = (0, -505);
    static readonly Vector2 TableAt = (0, -765);
    static readonly Vector2 WaveArmAt = (430, 220);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // She sits at the window table behind her cup, sipping through the straw.
        var body = GirlDrinks.Holder(page, "girl");
        body.Image("girlBody").At(0, GirlDrinks.BodyAt).NoHit();
        page.Image("table").At(TableAt).NoHit();

        var cup = page.Image("cupBack").Named("cup").At(CupAt).NoHit();
        cup.ChainCollider((-400, 1500), (-388, 536), (-306, -490), (-240, -515), (0, -525), (240, -515), (306, -490), (388, 536), (400, 1500));
        BuildMilk(cup);
        var range = cup.Child("clampRange").PolygonCollider((-236, -445), (236, -445), (264, -95), (-264, -95)).AsTrigger();
        BuildPearls(page.Child("bubbleCollection"));
        var straw = BuildStraw(page.Child("straw").At(80, -640).Scaled(SuckingBubbleStrawController.RestingScale), range.Get<Collider>());
        page.Image("cupFront").At(CupAt).NoHit();

        // Her head lies over the straw's top; the straw's last stretch is drawn over her chin into her pursed lips.
        var head = GirlDrinks.Holder(page, "girlHead");
        var face = head.Image("girlSip").Named("face").At(0, GirlDrinks.HeadAt).NoHit();
        var strawTop = head.Image("strawTop").At(0, GirlDrinks.StrawTopAt).NoHit();
        head.Image("lips").At(0, GirlDrinks.LipsAt).NoHit();
        head.Add(new GirlDrinks { body = body, face = face, straw = straw, strawTop = strawTop });

        // From the opening, a hand shows the straw taken down into the pearls.
        page.FirstMoveHint(straw["theModel/grip"], to: page.Child("hintTo").At(-120, -560));

        BuildWinPanel(page.Child("winPanel").Hide());
    }

    void BuildMilk(Node cup)
    {
        var inside = cup.Image("cupInside").Named("waterfill").Sized(Art["cupInside"].Size / MilkScale).Scaled(MilkScale).Masking(showPicture: false);
        Page.waterFill = inside.Child("waterfill");
        Page._imgMilk = Page.waterFill.RawImage("milk").Named("water").Sized(1600, 2200).At(0, -100).Get<RawImage>();
        Page._imgMilk.UvRect = new(0, 0, 4, 1);
    }

    static void BuildPearls(Node heap)
    {
        string[] looks = ["pearl", "pearl2", "pearl3"];
        int n = 0;
        for (int row = 0; row < 5; row++)
        {
            int count = row % 2 == 0 ? 4 : 3;
            foreach (var spot in Row(count, (-72 * (count - 1), -935 + 128 * row), (72 * (count - 1), -935 + 128 * row)))
                heap.Image(looks[n++ % 3]).Named("pearl" + n).At(spot.x + Rand.Float(-10, 10), spot.y).Body(drag: 2, freezeRotation: true)
                    .CircleCollider(Rand.Float(64, 70)).Surface(friction: 0.05f);
        }
    }

    /// <summary>The straw's pivot is its tip.</summary>
    static Node BuildStraw(Node node, Collider range)
    {
        var straw = node.Add(new SuckingBubbleStrawController { _cupCollider = range });
        var model = node.Child("theModel");
        straw._rtVfx1 = model.Image("suction").Named("vfx1").Pivoted(0.5f, 1).NoHit().Hide();
        straw._rtVfx2 = model.Image("suction").Named("vfx2").Pivoted(0.5f, 1).Turned(12).NoHit().Hide();
        model.Image("strawBack").Pivoted(0.5f, 0).NoHit();
        // The finger takes the straw anywhere along its part in the cup.
        model.HitArea("grip", 300, 900).At(0, 450);
        straw._point2D = new PointEffector { Force = -16, Enabled = false };
        straw._rtPointer = model.Child("pointer").CircleCollider(200).Effector(straw._point2D);
        straw.runners = model.Spawner("bubbleCollection", template => template.Named("bubbleTemp").WithImage("pearl").Sized(104, 104));
        model.Image("strawFront").Pivoted(0.5f, 0).NoHit();
        straw._rtStrawEnterPoint = model.Image("strawMouth").Named("strawEnterPoint").At(0, 18).NoHit();
        straw._rtStartPoint = model.Child("startPoint").At(0, 100);
        // Past her lips, behind her face.
        straw._rtEndPoint = model.Child("endPoint").At(0, 1330);
        return node;
    }

    /// <summary>The same table after the last pearl: the cup drained, the straw let go, and her cheeks full.</summary>
    static void BuildWinPanel(Node panel)
    {
        panel.Image("bg").Named("winBackdrop").NoHit();
        var body = panel.Child("girl").At(0, GirlDrinks.RestMouth - GirlDrinks.Reach).Scaled(GirlDrinks.Scale);
        body.Image("girlBody").At(0, GirlDrinks.BodyAt).NoHit();
        // Her elbow behind the cup, her left hand comes up and waves.
        panel.Image("waveArm").At(WaveArmAt).NoHit();
        var wave = panel.Hand("handSpread", Skin.Brown, Hue.Violet).Named("wave").NoHit().Pivoted(0.5f, 0.15f).At(WaveArmAt + (45, 180)).Scaled(0.45f).Turned(8).KeepsCheerOff(700);
        wave.LocalTurnTo(-10, 0.45f).Ease(Ease.InOutSine).Yoyo(-1);

        panel.Image("table").At(TableAt).NoHit();
        var cup = panel.Child("cupDone").At(CupAt);
        cup.Image("cupBack").NoHit();
        cup.Image("cupDregs").NoHit();
        var straw = cup.Child("strawDone").At(-190, -455).Scaled(SuckingBubbleStrawController.RestingScale).Turned(-18);
        straw.Image("strawBack").Pivoted(0.5f, 0).NoHit();
        straw.Image("strawFront").Pivoted(0.5f, 0).NoHit();
        straw.Image("strawMouth").At(0, 18).NoHit();
        cup.Image("cupFront").NoHit();
        cup.CelebratesOnWin(0.2f, kind: Celebration.Hearts);

        // Drawn twice as large as in play, so that the chewing reads at her size.
        var human = panel.Image("human").At(0, GirlDrinks.RestMouth - GirlDrinks.Reach + GirlDrinks.HeadAt * GirlDrinks.Scale).Scaled(GirlDrinks.Scale / 2).NoHit().IsAFace(560);
        human.Image("mouth1").At(0, -318);
        human.Image("mouth2").At(0, -300).Hide();
    }
}

/// <summary>
/// The girl keeps her pursed lips on the straw: she slides along her seat to stay over it and ducks as it goes down,
/// and the rest of it runs on behind her face. Her eyes brighten as the tea goes down.
/// </summary>
sealed class GirlDrinks : Controller<SuckingBubbleTeaPage>
{
    public const float Scale = 1.15f;

    /// <summary>Art units from her hips up to the foot of her chin, to the middle of her head and to the middle of her body.</summary>
    const float LipsAbove = 1150;
    public const float HeadAt = LipsAbove + 245;
    public const float BodyAt = LipsAbove - 490;

    /// <summary>Art units from the foot of her chin to the middle of her lips, and of the straw's stretch over her chin.</summary>
    public const float LipsAt = LipsAbove + 85;
    public const float StrawTopAt = LipsAbove + 22;

    public const float Reach = LipsAbove * Scale;

    /// <summary>How low and how high her chin goes; above that the straw slides on behind her head.</summary>
    const float LowestMouth = 270;
    const float HighestMouth = 370;
    public const float RestMouth = 360;

    /// <summary>The straw's length from its tip, and how far its top goes in past her chin.</summary>
    const float StrawLength = 1400;
    const float IntoLips = 36;

    public Node body = null!;
    public Node face = null!;
    public Node straw = null!;
    public Node strawTop = null!;

    int total;
    int left;

    public static Node Holder(Node page, string name) => page.Child(name).Scaled(Scale);

    protected override void OnStart() => total = left = page.BubbleList.Count;

    protected override void OnLateFrame()
    {
        Vector2 top = straw.Anchored + new Vector2(0, StrawLength * straw.Scale.y);
        float chin = Maths.Clamp(top.y - IntoLips, LowestMouth, HighestMouth);
        // She stays upright, so that the stretch over her chin lines up with the straw below it.
        var at = new Vector2(top.x, chin - Reach);
        Node.Anchored = at;
        body.Anchored = at;
        strawTop.Scale = (straw.Scale.x, 1);

        if (page.BubbleList.Count == left)
            return;
        left = page.BubbleList.Count;
        face.Sprite = Art[left * 3 < total ? "girlGlad" : left * 3 < total * 2 ? "girlKeen" : "girlSip"];
    }
}
