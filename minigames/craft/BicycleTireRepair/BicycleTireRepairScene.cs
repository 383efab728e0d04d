namespace Plinkaroo.Levels.BicycleTireRepair;

[Template("BicycleTireRepairPage")]
sealed class BicycleTireRepairScene : LevelScene<BicycleTireRepairPage>
{
    /// <summary>Canvas units to one of the tyre's own units: its full radius of 8.4 is 250 on screen.</summary>
    const float TyreUnit = 250 / BicycleTireRepairController.FullRadius;

    /// <summary>Where the tyre's bones rest before it sags, in its own units: soft already round the top, and squashed flat where
    /// it meets the floor, bulging out at the sides of the flat.</summary>
    const float RestRadius = 7.2f, FloorAt = -8.3f, BulgeRadius = 8.9f;

    const int Bones = 20;

    /// <summary>The middle of the rubber, from the hub, once the tyre is full.</summary>
    const float FullAt = 250;

    /// <summary>The bones, counted round from the right, that have a hole.</summary>
    static readonly int[] HoleBones = [4, 8, 12, 16];

    /// <summary>The back wheel's hub within the bicycle, whose middle is at (0, 250) on the page.</summary>
    static readonly Vector2 Hub = (-380, 0);

    /// <summary>The valve, on the rim, and the way it points: out from the hub.</summary>
    const float ValveRadius = 168, ValveAngle = -120;

    static readonly Vector2 PumpAt = (-430, -660);

    /// <summary>Grandpa's helmet on the crown of his head, from the middle of his picture.</summary>
    static readonly Vector2 HelmetAt = (0, 560);

    /// <summary>The patch on top of each of the tin's three stacks, from the tin's middle, and its turn.</summary>
    static readonly (Vector2 At, float Turn)[] TopPatches = [((-120, 10), -4), ((0, 20), 4), ((122, 10), 2)];

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        // Grandpa waits on the far side of his bike from the pump, so that the hose runs clear of him, and brightens at each mend.
        var grandpa = page.Person("grandpaCalm", (395, -1230)).Named("kid").Scaled(0.64f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f });
        grandpa.Add(new GladOfEachMend { page = Page });
        // His helmet on already: he is waiting to ride.
        grandpa.Image("helmet").At(HelmetAt).NoHit();

        var frame = page.Child("frame").Sized(1440, 1000).Scaled(0.88f);
        frame.AnchorMin = frame.AnchorMax = (0, 0.5f);
        // The rest position is measured from the page's left side; its middle lands at (0, 250).
        frame.Pivot = (0.5f + (BicycleTireRepairPage.FrameRest.x - 720) / 1440, 0.5f - 434f / 1000);
        frame.Anchored = BicycleTireRepairPage.FrameRest;
        BuildWheel(frame);
        frame["wheel1"].CelebratesOnWin(delay: 0.1f, kind: Celebration.Shine);
        frame.Image("bike").NoHit().Ordered(12);

        // The tin of patches waits open on the floor beside grandpa; the pump stands ready by the back wheel from the start.
        var box = page.Image("patchBox").At(40, -910).Scaled(1.12f);
        // The patch on top of each stack goes as a hole is mended; the spares beneath stay.
        foreach (var (i, (at, turn)) in TopPatches.Index())
            box.Image("boxPatch").Named($"top{i + 1}").At(at).Turned(turn).NoHit();
        box.Image("patchBoxFront").NoHit();
        box.Add(new PatchesLeaveTheTin { page = Page });
        page.Child("patchPool").Ordered(25).Image("patch").Named("patchPrefab").NoHit().Hide();
        page.Child("ballCollection").Ordered(32).Image("airBall").Named("ballTemp").NoHit().Hide();
        BuildPump(page);

        var stars = page.StarRoot((-600, 540), (-60, 560), (-620, 20), (-40, 20), (-400, 640), (-420, -110));
        stars.Ordered(40);

        var firstHole = page.Find("frame/wheel1/tire")!.Descendants().First(node => node.Has<BicycleTireRepairHoleController>());
        page.FirstMoveHint(box["top1"], to: firstHole);
        Page._maskable = new ColorMaterial { V = 0.85f };
    }

    static void BuildWheel(Node frame)
    {
        var wheel = frame.Child("wheel1").Sized(620, 620).At(Hub).Ordered(10)
            .With<UIItemPointerLocker>().With<BicycleTireRepairWheelController>();
        wheel.HitArea("grip", 620, 620);

        var tire = wheel.Child("tire").Scaled(TyreUnit).With<BicycleTireRepairController>();
        var center = tire.Child("centerBone");
        var bones = Enumerable.Range(0, Bones).Select(i => tire.Child($"bone{i + 1}").At(RestAt(360f * i / Bones))).ToList();
        center.Child("rubber").Rope(Hue.Slate, 120 / TyreUnit).Through(bones).Styled(line => line.Loop = true).Inked(10 / TyreUnit);
        foreach (int i in HoleBones)
        {
            float angle = 360f * i / Bones;
            var holder = bones[i].Child("holeAt").Scaled(1 / TyreUnit).Turned(angle - 90).Ordered(14);
            var hole = holder.Image($"hole{1 + Array.IndexOf(HoleBones, i) % 2}").Named("hole").With<BicycleTireRepairHoleController>().NoHit();
            hole.Image("airPuff").Named("gas").At(0, 80).Scaled(0.7f).NoHit().Image("swirl").NoHit();
            hole.Image("mend").NoHit().Hide();
        }

        wheel.Image("rim").NoHit();
        var valve = wheel.Child("mouthPoint").At(Vector2.FromAngle(ValveAngle) * ValveRadius).Turned(ValveAngle);
        valve.Image("valve").NoHit();
        // A ring round the valve cap glows once the hose is wanted there.
        valve.Image("valveGlow").Named("valveGlow").NoHit().Hide();
        var newWheel = wheel.Image("tyreNew").Named("newWheel").NoHit().Hide();
        // The pumped tyre keeps its patches where the holes were.
        foreach (int i in HoleBones)
        {
            float angle = 360f * i / Bones;
            newWheel.Image("mend").Named($"mend{i}").At(Vector2.FromAngle(angle) * FullAt).Turned(angle - 90).NoHit();
        }
    }

    static Vector2 RestAt(float angle)
    {
        var way = Vector2.FromAngle(angle);
        // Round the top the rubber sags onto the rim; low down it bulges, and under the hub it lies flat on the floor.
        float low = Maths.Clamp01(-way.y);
        var at = way * Maths.Lerp(RestRadius, BulgeRadius, low * low);
        return at.y < FloorAt ? (at.x * 1.15f, FloorAt) : at;
    }

    static void BuildPump(Node page)
    {
        var pump = page.Child("airPump").Sized(420, 1200).At(PumpAt).Ordered(30);
        pump.Rope(Hue.Slate, 44).Add(new ACELineRenderer
        {
            points = [new() { mode = ACELineRenderer.TangentMode.Free }, new() { mode = ACELineRenderer.TangentMode.Free }],
            resolution = 16,
        });
        pump.Styled(line => line.WorldSpace = false);
        pump.PolygonCollider((-300, -600), (720, -600), (720, 1260), (-300, 1260));
        pump.With<UIItemPointerLocker>().With<BicycleTireRepairAirPumpController>();

        var handle = pump.Child("handle").Sized(340, 120).At(0, BicycleTireRepairAirPumpController.HandleLow);
        handle.Image("handle").At(0, -261).NoHit();
        // The T-bar is what the hand takes.
        handle.HitArea("grip", 360, 170);
        pump.Image("pumpBody").At(0, -306).NoHit();
        pump.Image("needle").At(0, -406).NoHit().Turned(120);
        pump.Child("endPoint").At(150, -540).Turned(-90);

        var mouth = pump.Image("nozzle").Named("mouth").At(200, -60).Turned(90).Scaled(0.6f).Ordered(31)
            .With<UIItemPointerLocker>().With<BicycleTireRepairAirPumpMouthController>();
        mouth.HitMargin(70);
        mouth.Child("startPoint").At(-80, 0).Turned(90);
    }
}

/// <summary>Grandpa lights up each time a hole is patched, when the hose snaps on, and as the tyre grows firm.</summary>
sealed class GladOfEachMend : Component
{
    public BicycleTireRepairPage page = null!;

    int holes = -1;
    bool connected;
    int quarters;

    protected override void OnFrame()
    {
        if (page.IsWin || page.Holes is null)
            return;
        int now = page.Holes.Count;
        int full = (int)(page.Ratio * 4);
        bool glad = (holes >= 0 && now < holes) || (page.IsConnected && !connected) || (page.IsConnected && full > quarters);
        if (glad)
            Node.Rejoice("grandpaWow");
        holes = now;
        connected = page.IsConnected;
        if (page.IsConnected)
            quarters = full;
    }
}

/// <summary>Takes the top patch off a stack in the tin for each hole mended, so that the tin shows what was used, and shuts it at the end.</summary>
sealed class PatchesLeaveTheTin : Component
{
    public BicycleTireRepairPage page = null!;

    int holes = -1, taken;
    bool shut;

    protected override void OnFrame()
    {
        if (page.Holes is null)
            return;
        int now = page.Holes.Count;
        if (holes > now && taken < 3)
            Node[$"top{++taken}"].Hide();
        holes = now;
        if (page.IsWin && !shut)
            Shut();
    }

    /// <summary>With the tyre mended, the lid goes down on the patches that are left.</summary>
    void Shut()
    {
        shut = true;
        Node.Sprite = Node.Art["patchBoxShut"];
        foreach (var child in Node.Children.ToList())
            child.Hide();
    }
}
