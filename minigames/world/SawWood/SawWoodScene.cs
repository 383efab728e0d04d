namespace Plinkaroo.Levels.SawWood;

/// <summary>The log lies along z on a tall trestle, with its first slice at z = 0; the slices pile up on a stump, whose top is y = 0.</summary>
[Template("SawWoodPage")]
sealed class SawWoodScene : LevelScene<SawWoodPage>
{
    const float LogRadius = 0.95f;
    const float LogHeight = 6;
    const float PileZ = -2.4f;

    /// <summary>Every slice gets the same push, so these make the pile crooked.</summary>
    static readonly float[] Masses = [1.1f, 0.9f, 1.15f, 0.82f, 1.05f, 0.75f, 1, 0.68f, 0.88f, 0.85f];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<SolidGroup>();
        BuildCamera(Page.thisCamera = page.Child("Camera"));
        page.Model("Stump", Solid.Cylinder(1.8f, 1), Hue.Brown).At(0, -0.5f, PileZ).Picture("rings", SolidSide.Top).MeshCollider3D();
        BuildTrestle(page);
        // Shown once the pile is down: the slices slide sideways.
        page.ScreenCanvas("hint").Hide().Image("slideHint").At(0, -560).NoHit();
        BuildSaw(page.Child("锯子").At(0.5f, LogHeight + LogRadius, SawController.SliceThickness / 2), BuildLog(page.Child("wood").At(0, LogHeight, 0)));
    }

    /// <summary>It watches the sawing from a corner, then swings round to see the pile from the side, with z running to the right.</summary>
    static void BuildCamera(Node camera)
    {
        Vector3 sawing = (14, -42, 0), piling = (9, -90, 0);
        var start = new Vector3(0, 3.6f, 0) - Quaternion.Euler(sawing) * Vector3.Forward * 26;
        var end = new Vector3(0, 2.1f, PileZ) - Quaternion.Euler(piling) * Vector3.Forward * 15;
        camera.At(start.x, start.y, start.z).Turned(sawing.x, sawing.y, 0).LevelCamera(fieldOfView: 30);
        camera.Clip("Start", 1.6f).Move("", Vector3.Zero, end - start).Turn("", Vector3.Zero, piling - sawing);
    }

    static void BuildTrestle(Node page)
    {
        float top = LogHeight - LogRadius;
        Vector2[] legs = [(-0.6f, top - 0.3f), (-1.5f, -1), (-1.05f, -1), (0, top - 1.4f), (1.05f, -1), (1.5f, -1), (0.6f, top - 0.3f)];
        page.Model("Cube", Solid.Box(1.6f, 0.3f, 3.7f), Hue.Teal).At(0, top - 0.15f, 2.3f);
        page.Model("Cube (1)", Solid.Extrude(0.35f, legs), Hue.Teal).At(0, 0, 1.1f);
        page.Model("Cube (2)", Solid.Extrude(0.35f, legs), Hue.Teal).At(0, 0, 3.6f);
        page.Model("Cube (3)", Solid.Box(0.25f, 0.4f, 2.15f), Hue.Yellow).At(0.85f, 1.6f, 2.35f);
    }

    static Node BuildLog(Node log)
    {
        var disc = Solid.Cylinder(LogRadius, SawController.SliceThickness, sides: 24);
        foreach (var (index, mass) in Masses.Index())
        {
            log.Model($"{index + 1}", disc, index % 2 == 0 ? Hue.Brown : Color.Lerp(Hue.Brown, Hue.Wood, 0.3f))
                .At(0, 0, index * SawController.SliceThickness).Turned(90, 0, 0).Picture("rings", SolidSide.Top, SolidSide.Bottom).Picture("bark", SolidSide.Right)
                .BoxCollider3D((0.2f, 0.5f, 0.2f), (-1, -1, 0.6f), trigger: true).Body3D(gravity: false, mass: mass);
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
