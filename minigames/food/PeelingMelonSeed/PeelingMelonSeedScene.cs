namespace Plinkaroo.Levels.PeelingMelonSeed;

[Template("PeelingMelonSeedPage")]
sealed class PeelingMelonSeedScene : LevelScene<PeelingMelonSeedPage>
{
    /// <summary>Where the seeds lie on the table, and how each is turned.</summary>
    static readonly (Vector2 At, float Angle, float Scale)[] Seeds =
    [
        ((-540, -640), 75, 0.9f), ((-290, -770), -110, 0.85f), ((-40, -650), 140, 0.95f), ((250, -730), -70, 0.9f), ((530, -610), 100, 0.85f),
        ((-560, -970), -95, 0.95f), ((-290, -1020), 120, 0.9f), ((20, -920), -130, 0.85f), ((300, -1010), 80, 0.95f), ((550, -900), -100, 0.9f),
    ];

    /// <summary>Where the kernels lie heaped in the served dish.</summary>
    static readonly (float X, float Y, float Turn)[] Heap =
    [
        (-220, -40, 70), (-110, -60, -40), (0, -50, 100), (110, -60, 20), (220, -40, -80),
        (-160, 20, -20), (-50, 10, 60), (60, 20, -110), (170, 20, 30), (-90, 80, 90), (20, 90, -30), (120, 80, 50),
    ];

    /// <summary>The two looks of a black melon seed in its shell: plain, and with its ridges showing.</summary>
    static readonly string[] Kinds = ["seedA", "seedB"];

    /// <summary>The machine stands right of the middle, leaving the mother room.</summary>
    const float MachineX = 150;

    /// <summary>High enough that the machine's foot stands clear of the bowl's rim.</summary>
    const float MachineY = 450;

    /// <summary>Seeds are drawn large enough to cover a fingertip.</summary>
    const float SeedSize = 1.35f;

    static readonly Vector2 MumFeet = (-445, -470);
    const float MumScale = 0.6f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The mother who waits for the kernels stands behind the table.
        page.Person("mumCalm", MumFeet).Scaled(MumScale).NoHit()
            .With(new RejoicesAsItGrows { count = () => Page.count, joy = "mumWow" })
            .With(new BackToCalm { seconds = 0.7f })
            .SmilesOnWin();
        page.Image("table").At(0, -800).NoHit();
        page.Child("groundRange").At(0, -820).Sized(1300, 560);
        page.Child("seedClampRange").Sized(1320, 2300);

        // The machine: the hopper's back, the slot that a seed drops into, then its front and face over the seed.
        var machine = page.Child("machine").At(MachineX, MachineY).Sized(760, 1000).Ordered(14);
        machine.Body(BodyType.Kinematic);
        machine.Image("machineBack").NoHit();
        var slot = machine.Child("point1").At(0, 330);
        // While the slot is empty, a dashed seed in the hopper shows where a seed goes.
        machine.Image(page.Art["seedA"].EmptyPlace()).Named("slotCue").At(0, 330).Scaled(0.9f * SeedSize).NoHit().Ordered(15);
        machine.With<SlotCues>();
        machine.Image("machineFront").NoHit().Ordered(20);
        machine.Child("checkRange").At(0, 420).Sized(460, 300);
        machine.Child("genSeedPoint").At(0, -430);
        foreach (var (name, x) in new[] { ("leftEye", -150f), ("rightEye", 150f) })
        {
            var eye = machine.Image("eyeWhite").Named(name).At(x, -30).NoHit().Ordered(21);
            eye.Image("eyeball").NoHit();
            eye.Image("eyeShut").NoHit().Hide();
        }
        machine.Image("nose").At(0, -150).NoHit().Ordered(22);

        // The bowl under the spout catches the kernels and the shells.
        var bowl = page.Child("bowl").At(MachineX, -300).Sized(760, 300);
        bowl.Image("bowlBack").NoHit().Ordered(24);
        bowl.Body(BodyType.Static).ChainCollider((-360, 160), (-330, -90), (-160, -125), (160, -125), (330, -90), (360, 160));
        var pieces = page.Child("seedShellCollection").Ordered(25);
        Piece(pieces, "kernel", "seed");
        for (int i = 1; i <= 4; i++)
            Piece(pieces, "half" + ((i - 1) % 2 + 1), "shell" + i);
        bowl.Image("bowlFront").NoHit().Ordered(26);

        var seeds = page.Child("seeds");
        int n = 0;
        foreach (var (at, angle, scale) in Seeds)
        {
            var seed = seeds.Child("seed" + ++n).At(at).Sized(170 * SeedSize, 240 * SeedSize).Turned(angle).Scaled(scale).Ordered(40);
            seed.Image(Kinds[n % Kinds.Length]).Named("model").Scaled(SeedSize);
            seed.With<PeelingMelonSeedController>();
        }

        // The machine rolls back in over the same spot, glad of its work, and the bowl under its spout is full.
        var panel = page.Child("winPanel").Sized(Screen.Size).Hide().Ordered(200);
        var glad = panel.Child("gladMachine").At(MachineX, MachineY).Sized(760, 1000);
        glad.Child("face").At(0, -120).Sized(460, 300).IsAFace();
        glad.Image("machineBack").NoHit();
        glad.Image("machineFront").NoHit();
        glad.Image("grin").NoHit();
        foreach (var x in new[] { -150f, 150f })
            glad.Image("eyeWhite").At(x, -30).NoHit().Image("eyeGlad").NoHit();
        glad.Image("nose").At(0, -150).NoHit();
        // The mother's own dish of peeled kernels is served on the mat where the seeds lay.
        var dish = panel.Child("servedDish").At(0, -840).Scaled(1.15f);
        dish.Image("bowlBack").NoHit();
        foreach (var (x, y, turn) in Heap)
            dish.Image("kernel").At(x, y).Turned(turn).Scaled(1.3f).NoHit();
        dish.Image("bowlFront").NoHit();
        bowl.CelebratesOnWin(kind: Celebration.Shine);

        page.FirstMoveHint(seeds["seed3"], machine["checkRange"]);
        // Once a seed sits in the slot, the hint pushes it down until the first one cracks.
        var push = slot.Child("pushCue").Sized(170 * SeedSize, 240 * SeedSize).Hide();
        page.FirstMoveHint([push], by: (0, -320), until: () => Page.count > 0);
    }

    /// <summary>A hidden piece to copy when a seed cracks: it falls into the bowl.</summary>
    static void Piece(Node parent, string sprite, string name) =>
        parent.Image(sprite).Named(name).NoHit().Hide().Body(BodyType.Kinematic, gravity: 3, mass: 5).CapsuleCollider();
}

/// <summary>
/// The slot's two cues: the dashed seed in the hopper while the slot is empty and seeds are left, and the mark that the push hint
/// presses while a seed sits there.
/// </summary>
sealed class SlotCues : Controller<PeelingMelonSeedPage>
{
    protected override void OnFrame()
    {
        bool sitting = page._curDragingSeed is not null;
        Toggle(Node["slotCue"], !sitting && !page.IsWin && page._seeds2.Any(seed => !seed.IsOk));
        Toggle(Node["point1/pushCue"], sitting && !page.IsWin);
    }

    static void Toggle(Node cue, bool wanted)
    {
        if (cue.Active != wanted)
            cue.Active = wanted;
    }
}
