namespace Plinkaroo.Levels.TextileMachine;

[Template("TextileMachinePage")]
sealed class TextileMachineScene : LevelScene<TextileMachinePage>
{
    /// <summary>The wheel's axle on the page, and its rim's radius there.</summary>
    static readonly Vector2 HubAt = (255, 320);
    const float WheelRadius = 420;

    /// <summary>The winder is drawn at this scale, so that its wool ring grows fat beside the wheel.</summary>
    const float MachineScale = 1.75f;

    /// <summary>
    /// The winder's own origin. At the end the thread's bend springs to a fixed point of the winder; the origin lies so that this
    /// point falls just outside the full ring, at its upper left, and the thread's loose end lies along the wool.
    /// </summary>
    static readonly Vector2 MachineAt = (295.5f, 823);

    /// <summary>
    /// The middle of the bobbin, on the shelf at the upper left. At the end the thread's end springs a fixed way from it, which
    /// lands it on the wound wool.
    /// </summary>
    static readonly Vector2 BobbinAt = (-508, 704);
    static readonly Vector2 BobbinSize = (344, 440);

    /// <summary>The wool on the bobbin when full: it stands on the lower flange and reaches the upper one.</summary>
    static readonly Vector2 YarnSize = (240, 268);
    const float YarnFoot = -138;

    /// <summary>The radius of the wheel's drum, in the winder's units, where the wool ring lies.</summary>
    const float DrumRadius = 100;

    /// <summary>Where the crank's knob sits on the wheel, in the winder's units.</summary>
    const float KnobRadius = 200;

    /// <summary>Where the strand meets the drum while the wheel rests, as an angle round it.</summary>
    const float StrandMeetsAt = 200;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var machine = page.Child("machine").At(MachineAt).Scaled(MachineScale);
        var wheelAt = (HubAt - MachineAt) / MachineScale;
        machine.Image("stand").At(wheelAt + new Vector2(0, -366)).NoHit();
        var wheel = machine.Image("reel").Named("gear").At(wheelAt);
        // The drum and the crank come first: a turn the wrong way jolts them.
        wheel.Image("hub").NoHit();
        var crank = wheel.Image("handle").NoHit();
        var grip = crank.Child("grip").At(0, KnobRadius);
        var ring = wheel.Child("gear");
        foreach (var point in Layout.Ring(48, DrumRadius, (0, 0)))
            ring.Child("point").At(point);
        wheel.Child("pos02").At(Vector2.FromAngle(StrandMeetsAt) * DrumRadius);
        wheel.Add<TextileMachineGearController>();
        machine.Child("lr").NoHit().Line(Color.White, 12).Inked(4).Styled(line =>
        {
            line.Loop = false;
            line.Sprite = Art["woundYarn"];
        });
        var arrows = machine.Image("turnRing").At(wheelAt).NoHit();
        machine.Child("arrowsKeeper").With(new ArrowsGoOnWin { arrows = arrows });
        // The bend of the strand, a little above the straight way from the bobbin to the drum.
        machine.Child("pos00").At(((-130, 570) - MachineAt) / MachineScale);
        machine.Add<TextileMachineController>();

        // The bobbin squashes on its foot as the wool runs off it.
        var bobbin = page.Child("line").Sized(BobbinSize).Pivoted(0.5f, 0).At(BobbinAt - new Vector2(0, BobbinSize.y / 2));
        var spool = bobbin.Image("bobbin").Named("base").Pivoted(0.5f, 0).At(0, -BobbinSize.y / 2).NoHit();
        // The last wraps round the core's foot, the top one first to go.
        foreach (var (i, (y, turn)) in new (float, float)[] { (-78, 3), (-88, -2), (-98, 2), (-108, -3), (-118, 2), (-128, -1) }.Index())
            spool.Image(i % 2 == 0 ? "strand" : "strandTilt").At(i % 2 == 0 ? 2 : -3, y).Turned(turn).NoHit();
        bobbin.Image("yarn").Named("lineBall").Sized(YarnSize).Pivoted(0.5f, 0).At(0, YarnFoot).NoHit();
        var flange = bobbin.Child("rect").Sized(YarnSize.x + 100, 30).At(0, 159).Clipping().NoHit();
        foreach (var x in new float[] { -120, 10, 110 })
            flange.Image("glint").At(x, 0).NoHit();
        flange.Add(new UIChildLoopTool());
        bobbin.Child("pos01").At(30, -100);
        bobbin.Add<TextileMachineLineController>();

        page.Child("lr").NoHit().Rope(Color.White, 12).Styled(line =>
        {
            line.WorldSpace = true;
            line.Sprite = Art["yarnTwist"];
            line.Tiled = true;
        });

        // Mum waits for her wool below the shelf, looks up at each good stretch wound, and is glad of the full wheel.
        page.Person("mumCalm", (-370, -1170)).Scaled(0.9f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f })
            .With(new RejoicesAsItGrows { count = () => Maths.FloorToInt(bobbin.Get<TextileMachineLineController>().ratio / 25), joy = "mumWow" });

        wheel.CelebratesOnWin(delay: 0.4f);
        var along = HubAt + Vector2.FromAngle(50) * (KnobRadius * MachineScale);
        page.FirstMoveHint(grip, to: page.Child("hintTo").At(along));
    }
}

/// <summary>Takes the winding arrows away once the bobbin is empty.</summary>
sealed class ArrowsGoOnWin : Controller<TextileMachinePage>
{
    public Node arrows = null!;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        arrows.FadeTo(0, 0.3f);
    }
}
