namespace Plinkaroo.Levels.SawWood;

/// <summary>The log lies along z on a tall trestle, with its first slice at z = 0; the slices pile up on a stump, whose top is y = 0.</summary>
[Template("SawWoodPage")]
sealed class SawWoodScene : LevelScene<SawWoodPage>
{
    const float LogRadius = 0.95f;
    const float LogHeight = 6;
    const float PileZ = -2.4f;

    /// <summary>Height that the camera looks at once it has swung round to the pile: from a little above, so the top slice shows its rings.</summary>
    const float PileFocus = 2.4f;

    /// <summary>Between the blade's face and the first slice's back.</summary>
    const float BladeClearance = 0.03f;

    /// <summary>Every slice gets the same push, so these make the pile crooked.</summary>
    static readonly float[] Masses = [1.1f, 0.9f, 1.15f, 0.82f, 1.05f, 0.75f, 1, 0.68f, 0.88f, 0.85f];

    protected override void Build(Node page)
    {
        var backdrop = page.Backdrop();
        page.With<SolidGroup>();
        BuildCamera(Page.thisCamera = page.Child("Camera"));
        // The meadow behind comes nearer with the camera, so the stump does not seem to grow on its own.
        page.With(new BackdropFollowsCamera { backdrop = backdrop, camera = Page.thisCamera, focus = (0, PileFocus, PileZ) });
        page.Model("Stump", Solid.Cylinder(1.8f, 1), Hue.Brown).At(0, -0.5f, PileZ).Picture("rings", SolidSide.Top).MeshCollider3D();
        BuildTrestle(page);
        // Shown once the pile is down, across the middle of the crooked stack: the slices slide sideways.
        page.ScreenCanvas("hint").Hide().Image("slideHint").At(0, -120).Scaled(1.25f).NoHit();
        // The blade runs just behind the first slice, so that the slice hides the teeth as they sink into the cut.
        var saw = page.Child("锯子").At(0.5f, LogHeight + LogRadius, SawController.SliceThickness / 2 + BladeClearance);
        var log = BuildLog(page.Child("wood").At(0, LogHeight, 0));
        BuildSaw(saw, log);
        // The first stroke: the hand takes the saw by its grip and pushes it across the log.
        var handle = saw.Child("handle").At(2.45f, 0.65f, 0);
        var strokeEnd = page.Child("strokeEnd").At(0.2f, LogHeight + LogRadius + 0.65f, SawController.SliceThickness / 2);
        page.ScreenCanvas("cue").FirstMoveHint(handle, strokeEnd);
        // Mum stands by the stump, waiting for her stack of firewood, and looks up as each slice comes off.
        var mum = page.ScreenCanvas("folk").Person("mumCalm", (-515, -1150)).Scaled(0.5f).SmilesOnWin().With(new BackToCalm { seconds = 0.8f });
        page.With(new MumWatches { log = log, mum = mum });
    }

    /// <summary>It watches the sawing from a corner, then swings round to see the pile from the side, with z running to the right.</summary>
    static void BuildCamera(Node camera)
    {
        // Looking along the log from its cut end, a little from above and the grip's side, so that the saw lies across it.
        Vector3 sawing = (26, -24, 0), piling = (20, -90, 0);
        var start = new Vector3(0.3f, 3.6f, 0.6f) - Quaternion.Euler(sawing) * Vector3.Forward * 27;
        var end = new Vector3(0, PileFocus, PileZ) - Quaternion.Euler(piling) * Vector3.Forward * 15;
        camera.At(start.x, start.y, start.z).Turned(sawing.x, sawing.y, 0).LevelCamera(fieldOfView: 30);
        camera.Clip("Start", 1.6f).Move("", Vector3.Zero, end - start).Turn("", Vector3.Zero, piling - sawing);
    }

    static void BuildTrestle(Node page)
    {
        float top = LogHeight - LogRadius;
        Vector2[] legs = [(-0.6f, top - 0.3f), (-1.5f, -1), (-1.05f, -1), (0, top - 1.4f), (1.05f, -1), (1.5f, -1), (0.6f, top - 0.3f)];
        page.Model("Cube", Solid.Box(1.6f, 0.3f, 3.7f), Hue.Wood).At(0, top - 0.15f, 2.3f);
        page.Model("Cube (1)", Solid.Extrude(0.35f, legs), Hue.Wood).At(0, 0, 1.1f);
        page.Model("Cube (2)", Solid.Extrude(0.35f, legs), Hue.Wood).At(0, 0, 3.6f);
        page.Model("Cube (3)", Solid.Box(0.25f, 0.4f, 2.15f), Hue.Brown).At(0.85f, 1.6f, 2.35f);
    }

    static Node BuildLog(Node log)
    {
        var disc = Solid.Cylinder(LogRadius, SawController.SliceThickness, sides: 24);
        foreach (var (index, mass) in Masses.Index())
        {
            log.Model($"{index + 1}", disc, Hue.Brown)
                .At(0, 0, index * SawController.SliceThickness).Turned(90, 0, 0).Picture("rings", SolidSide.Top, SolidSide.Bottom).Picture("bark", SolidSide.Right)
                .BoxCollider3D((0.2f, 0.5f, 0.2f), (-1, -1, 0.6f), trigger: true).Body3D(gravity: false, mass: mass)
                .Add<UncutSlice>();
        }
        return log;
    }

    /// <summary>The saw's pivot is on the line of its teeth.</summary>
    static void BuildSaw(Node saw, Node log)
    {
        var teeth = Row(27, (-2.9f, 0), (1.9f, 0)).Select((point, index) => point + (0, index % 2 * 0.18f));
        saw.Model("blade", Solid.Extrude(0.02f, [.. teeth, (1.9f, 1.25f), (-2.9f, 0.7f)]), Hue.Steel).Inked(6);
        Vector3[] grip = [(2.05f, 0.2f, 0), (2.6f, 0.1f, 0), (2.85f, 0.35f, 0), (2.85f, 0.95f, 0), (2.6f, 1.25f, 0), (2.05f, 1.1f, 0)];
        saw.Model("grip", Solid.Tube(0.16f, grip), Hue.Red);
        saw.Model("guard", Solid.Slab(0.4f, 1.5f, 0.36f, 0.15f), Hue.Red).At(2.05f, 0.65f, 0);
        // Placed to meet the first slice's trigger just as the teeth come out under the log.
        saw.BoxCollider3D((8, 0.2f, 0.1f), (0, LogRadius - 0.4f, -1 - SawController.SliceThickness / 2), trigger: true);
        var dust = saw.Child("dust").Spray(Hue.Wood, "crumb").Tuned(chips =>
            (chips.Autoplay, chips.Rate, chips.Spread, chips.Speed, chips.Size, chips.SortingOrder) = (true, 0, 200, (100, 250), (10, 22), 1));
        saw.Add(new SawController { wood = log, ps = dust });
    }
}

/// <summary>Grows the backdrop as the camera closes in on the pile, by the ratio of the distances.</summary>
sealed class BackdropFollowsCamera : Component
{
    public Node backdrop = null!;
    public Node camera = null!;
    public Vector3 focus;

    float startDistance;

    protected override void OnStart() => startDistance = Vector3.Distance(camera.Position, focus);

    protected override void OnLateFrame()
    {
        float distance = Vector3.Distance(camera.Position, focus);
        if (distance > 0)
            backdrop.Scaled(MathF.Max(1, startDistance / distance));
    }
}

/// <summary>Slices still in the log draw no rims, so that the log reads as one piece of wood; the end being sawn keeps its rim.
/// A slice that has come off shows its pale sawn faces round the bark, so that the stack reads as slices and not as the log again.</summary>
sealed class UncutSlice : Component
{
    Node log = null!;
    float ink;
    bool cut;

    protected override void OnCreate() => (log, ink) = (Node.Parent!, Node.Get<SolidRenderer>().Ink);

    protected override void OnLateFrame()
    {
        bool inside = Node.Parent == log && log.ChildCount > 0 && log[0] != Node;
        Node.Get<SolidRenderer>().Ink = inside ? 0 : ink;
        if (cut || Node.Parent == log)
            return;
        cut = true;
        Node.Picture("barkCut", SolidSide.Right);
    }
}

/// <summary>Mum is surprised for a moment each time a slice falls from the log, and glad each time one is slid into line.</summary>
sealed class MumWatches : Component
{
    public Node log = null!;
    public Node mum = null!;

    int slices = -1, inLine;

    protected override void OnFrame()
    {
        var page = Node.InParents<SawWoodPage>();
        if (slices >= 0 && log.ChildCount < slices && !page.IsWin)
            mum.Rejoice("mumWow");
        else if (page.count > inLine && !page.IsWin)
            mum.Rejoice("mumJoy");
        (slices, inLine) = (log.ChildCount, page.count);
    }
}
