namespace Plinkaroo.Levels.ShakeMakeNoddle;

[Template("ShakeMakeNoddlePage")]
sealed class ShakeMakeNoddleScene : LevelScene<ShakeMakeNoddlePage>
{
    /// <summary>The machine's middle, and its outlet below it.</summary>
    static readonly Vector2 MachineAt = (-90, 520);

    const float OutletY = 200;

    /// <summary>The crank's axle on the machine's side, from the machine's middle.</summary>
    static readonly Vector2 AxleAt = (345, 30);

    const float BowlY = -800;

    static readonly Vector2 BowlAt = (-150, BowlY);

    /// <summary>The bowl is drawn smaller than its sheet, so that it sits beside the cook at a true size.</summary>
    const float BowlScale = 0.72f;

    /// <summary>The bowl's rim, where the noodles go out of sight into it.</summary>
    const float RimY = BowlY + 190 * BowlScale;

    const int Strands = 8;

    /// <summary>Where each strand leaves the cutter, from the machine's middle: close together, and not quite even, like a bunch of noodles.</summary>
    static readonly float[] StrandX = [-182, -128, -80, -24, 26, 80, 126, 180];

    /// <summary>Each noodle's length: seven whole turns of the crank push it out.</summary>
    const float NoodleLength = 1400;

    const int Pieces = 20;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bowlBack = page.Image("bowlBack").At(BowlAt).Scaled(BowlScale).NoHit();
        BuildNoodles(page);
        var bowl = page.Child("bowl").At(BowlAt).Scaled(BowlScale);
        // The heap is a mound on a rounded belly of noodles: at its lowest it lies wholly inside the bowl, and at its highest its belly still sits down in it.
        bowl.Image("heap").Named("noddle").Pivoted(0.5f, 0.19f).At(0, -163.6f).NoHit();
        bowl.Image("bowlFront").NoHit();
        var steam = new SteamFromHeap();
        bowl.Child("steamer").Add(steam);
        foreach (var x in new float[] { -170, 10, 180 })
            steam.wisps.Add(bowl.Image("steam").At(x, 540).Scaled(1.3f).NoHit().Hide());
        bowlBack.TurnsWith(bowl);
        bowl.CelebratesOnWin();

        var machine = page.Child("machine").At(MachineAt);
        machine.Image("dough").Pivoted(0.5f, 0.1f).At(0, 250).NoHit().With<DoughInHopper>();
        machine.Image("machine").Named("model");
        machine.Child("bottom").At(0, OutletY - MachineAt.y);
        machine.Image("turnCue").At(AxleAt).NoHit().With<TurnCue>();
        var handle = machine.Image("crank").Named("handle").Pivoted(0.5f, 0.17f).At(AxleAt);
        handle.Image("crankKnob").Named("knob").At(0, 300 - handle.Height * 0.33f).HitMargin(30);
        machine.Image("axle").At(AxleAt).NoHit();
        machine.Add<ShakeMakeNoddleMachineController>();

        var cook = page.Person("mumCalm", (400, -1240)).Named("mum").Scaled(0.8f).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => QuartersOut(Page), joy = "mumWow" }).With(new BackToCalm { seconds = 0.7f });
        // The noodle cook wears her white cap over her hair.
        cook.Image("cookHat").At(0, 625).Scaled(1.15f).NoHit();
        page.FirstMoveHint(handle["knob"], page.Child("turnTo").At(MachineAt + AxleAt + new Vector2(290, -40)));
    }

    /// <summary>How many quarters of the noodles the crank has pushed out, so that the cook looks up at each.</summary>
    static float QuartersOut(ShakeMakeNoddlePage page) =>
        page._downMaxAmount > 0 ? MathF.Floor(4 * Maths.Clamp01(page._curDownAmount / page._downMaxAmount)) : 0;

    /// <summary>The noodles are longer than the machine is tall: they show only between its outlet and the bowl's rim.</summary>
    void BuildNoodles(Node page)
    {
        const float Top = OutletY + 60;
        var window = page.Child("allNoddle").At(0, Top).Sized(1440, Top - RimY).Pivoted(0.5f, 1).Clipping();
        // A shaft under the bowl's mouth keeps the hanging noodles from swinging out beside it.
        page.Child("bowlWalls").ChainCollider((-560, RimY + 150), (-390, RimY - 200), (-390, -3400), (150, -3400), (150, RimY - 200), (320, RimY + 150)).Surface(friction: 0);

        float spacing = NoodleLength / (Pieces - 1);
        var section = BuildSection(page.Child("section").Hide(), spacing);
        for (int i = 0; i < Strands; i++)
        {
            // Each noodle starts wholly inside the machine, its end just above the outlet.
            float y = OutletY + NoodleLength + 80 + 15 * (i * 5 % 3);
            var noodle = window.Child("noodle").AnchoredTo(0.5f, 1).At(MachineAt.x + StrandX[i], y - Top);
            noodle.Rope(Color.White, 40).Styled(line => { line.Smooth = false; line.Sprite = Art["noodleTile"]; line.Tiled = true; line.Ink = 0; });
            noodle.Add(new ShakeMakeNoddleController { _sectionPrefab = section, _sectionCount = Pieces, _noddleTotalLength = NoodleLength });
        }
    }

    /// <summary>The hinge carries the piece, and the soft fixed joint keeps the noodle from kinking.</summary>
    static Node BuildSection(Node section, float spacing)
    {
        Vector2 top = (0, spacing);
        return section.Body(BodyType.Kinematic, gravity: 2, drag: 1).CapsuleCollider(36, top.y, at: top / 2).OnLayer(ShakeMakeNoddlePage.NoodleLayer)
            .Hinge(anchor: top).Joint(new FixedJoint { Anchor = top, Frequency = 4, Damping = 1 }).With<ShakeMakeNoddleSectionController>();
    }
}

/// <summary>A dashed arrow round the crank's path that shows which way to turn it, until the first noodle comes out.</summary>
sealed class TurnCue : Controller<ShakeMakeNoddlePage>
{
    protected override void OnFrame()
    {
        if (page._curDownAmount > 0)
            Node.Hide();
    }
}
