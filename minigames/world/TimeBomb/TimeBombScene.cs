namespace Plinkaroo.Levels.TimeBomb;

/// <summary>A toy alarm-clock gadget: a countdown face and its lights on the front, two bells on top with a wire between them, the slider behind, the switch on the right and the button underneath.</summary>
[Template("TimeBombPage")]
sealed class TimeBombScene : LevelScene<TimeBombPage>
{
    const float BombScale = 5.6f;

    /// <summary>Where the card's pictures of the wires, the button, the slider and the switch lie across the screen.</summary>
    static readonly float[] CardJobsX = [-418, -142, 133, 399];

    /// <summary>How the case first stands: its lights to the front.</summary>
    public static readonly Vector3 Facing = (-14, 22, -4);

    /// <summary>From the middle of the case to its sides, in the bomb's own units.</summary>
    static readonly Vector3 Half = (0.85f, 0.55f, 0.58f);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("Camera").At(0, 0, -40).LevelCamera(fieldOfView: 42);
        var bomb = Page.bomb = page.Child("BOOM").Turned(Facing.x, Facing.y, Facing.z).With<SolidGroup>();
        bomb.Scale = Vector3.One * BombScale;
        BuildBody(bomb);
        BuildWire(bomb, 1, "Line1", Hue.Yellow, middle: (0, -0.33f, -Half.z), reach: (0.6f, 0, 0), rise: (0, -0.12f, -0.3f));
        BuildWire(bomb, 2, "Line2_cut", Hue.Lime, middle: (-Half.x, 0, 0), reach: (0, 0.34f, 0), rise: (-0.34f, 0, 0));
        BuildWire(bomb, 3, "Line3_cut", Hue.Sky, middle: (0, 0.98f, 0), reach: (0.54f, 0, 0), rise: (0, 0.42f, 0));
        BuildButton(bomb);
        BuildSlider(bomb);
        BuildSwitch(bomb);
        var hud = page.ScreenCanvas("CanvasUI");
        // The turning arrows belong to play: they go when the gadget is safe.
        hud.Image("turnArrows").NoHit().With<GoesOnWin>();
        // When it is safe the boy says so: a tick in a bubble over his head.
        hud.Image("safeBubble").Named("safe").At(556, -150).NoHit().Hide();
        // The card on the floor lists the four jobs; a green tick card covers each picture as its job is done.
        var ticks = new TaskTicks();
        foreach (var x in CardJobsX)
            ticks.ticks.Add(hud.Image("done").At(x, -1075).NoHit().Hide());
        hud.Add(ticks);
        // The boy who found the ticking clock watches from beside the card, and is glad at each job done.
        var boy = hud.Person("kidCapCalm", (470, -900)).Scaled(0.56f).NoHit().SmilesOnWin();
        boy.With(new BackToCalm { seconds = 0.8f }).Add(new GladOfEachJob { page = Page });
        // The opening shows the first job: a tap cuts the wire in front.
        hud.FirstMoveHint(bomb["Line1"], again: 2.5f);
    }

    /// <summary>A round pad that faces along z.</summary>
    static Solid Disc(float radius, float depth) => Solid.Cylinder(radius, depth, sides: 24).Turned(90, 0, 0);

    static void BuildButton(Node bomb)
    {
        bomb.Model("collar", Solid.Cylinder(0.3f, 0.06f), Hue.Steel).At(0, -0.57f, 0);
        bomb.Model("Button", Solid.Cylinder(0.23f, 0.14f), Hue.Red).At(0, -0.66f, 0).Picture("power", SolidSide.Bottom)
            .SphereCollider3D(0.28f).With<ButtonMono>();
    }

    static void BuildSlider(Node bomb)
    {
        bomb.Model("yuankuai.001", Solid.Slab(1.04f, 0.46f, 0.04f, 0.22f), Hue.Lime).At(0, 0, Half.z + 0.02f);
        bomb.Model("dipan", Disc(0.2f, 0.14f), Hue.Yellow).At(-MoveButtonMono.OffX, 0, Half.z + 0.11f).Picture("grip", SolidSide.Back)
            .SphereCollider3D(0.28f).With<MoveButtonMono>();
    }

    static void BuildSwitch(Node bomb)
    {
        bomb.Model("plate", Solid.Slab(0.5f, 0.76f, 0.05f, 0.12f), Hue.Cream).At(Half.x + 0.025f, 0, 0).Turned(0, -90, 0).Picture("onOff");
        var off = Quaternion.Euler(SwitchMono.OffEuler);
        var pivot = bomb.Child("di.001").At(Half.x + 0.08f, 0, 0).With<SwitchMono>().SphereCollider3D(0.36f);
        pivot.LocalRotation = Quaternion.AboutZ(80) * off;
        // Points 40 degrees below the level once the pivot is turned off, and as far above it before.
        var lever = pivot.Model("lever", Solid.Lathe([(0.04f, 0), (0.055f, 0.24f)], sides: 14), Hue.Steel);
        lever.LocalRotation = off.Inverse * Quaternion.AboutZ(-130);
        lever.Model("knob", Solid.Sphere(0.11f, sides: 20), Hue.Yellow).At(0, 0.33f, 0);
    }

    void BuildBody(Node bomb)
    {
        bomb.Model("case", Solid.Slab(2 * Half.x, 2 * Half.y, 2 * Half.z, 0.3f), Hue.Blue)
            .Picture("panel", SolidSide.Front).Picture("backPanel", SolidSide.Back).MeshCollider3D();
        // Two alarm bells on top, each on a little post, and a round foot under each corner.
        var bell = Solid.Lathe([(0.34f, -0.02f), (0.33f, 0.08f), (0.27f, 0.2f), (0.16f, 0.28f), (0.02f, 0.3f)], sides: 28);
        foreach (var x in new[] { -0.53f, 0.53f })
        {
            bomb.Model("post", Solid.Cylinder(0.06f, 0.14f), Hue.Steel).At(x, Half.y + 0.05f, 0);
            bomb.Model("bell", bell, Hue.Yellow).At(x, Half.y + 0.1f, 0).MeshCollider3D();
            foreach (var z in new[] { -0.6f, 0.6f })
                bomb.Model("foot", Solid.Sphere(0.15f, sides: 20), Hue.Slate).At(x * 1.1f, -Half.y - 0.02f, z * Half.z);
        }
        foreach (var (index, spot) in Row(4, (-0.48f, 0.15f), (0.48f, 0.15f)).Index())
        {
            var light = bomb.Model($"xianshi{index + 1}", Disc(0.115f, 0.06f), Hue.Red).At(spot.x, spot.y, -Half.z - 0.03f).Picture("glint");
            Page.redLight.Add(light.Get<SolidRenderer>());
        }
    }

    /// <summary>An arch between two terminals, which stay when it is cut. Its pivot is the top of the arch.</summary>
    void BuildWire(Node bomb, int number, string name, Color color, Vector3 middle, Vector3 reach, Vector3 rise)
    {
        var top = middle + rise;
        var turns = Enumerable.Range(0, 49).Select(step => Vector2.FromAngle(12 + 3.25f * step, 1 + 0.11f * MathF.Sin(step * MathF.PI / 6)));
        Vector3[] path = [.. turns.Select(turn => reach * turn.x + rise * (turn.y - 1))];
        foreach (var end in new[] { path[0], path[^1] })
            bomb.Model("terminal", Solid.Sphere(0.08f, sides: 16), Hue.Steel).LocalPosition = top + end;
        var sparks = bomb.Child($"ps{number}").At(top.x, top.y, top.z).Scaled(1 / BombScale).Sparkle().Tuned(burst => burst.SortingOrder = 1);
        var wire = bomb.Model(name, Solid.Tube(0.046f, path), color).At(top.x, top.y, top.z).MeshCollider3D(Solid.Tube(0.15f, path));
        Page.lines.Add(wire.Add(new LineMono { sparks = sparks }));
        // Once cut, the two snipped ends stay standing on their terminals.
        var ends = new SnippedEnds { wire = wire };
        foreach (var end in new[] { path[..9], path[^9..] })
            ends.ends.Add(bomb.Model($"{name}End", Solid.Tube(0.046f, end), color).At(top.x, top.y, top.z).Hide());
        bomb.Add(ends);
    }
}

/// <summary>Shows a wire's two snipped ends when it is cut.</summary>
sealed class SnippedEnds : Component
{
    public Node wire = null!;
    public List<Node> ends = [];

    bool shown;

    protected override void OnFrame()
    {
        if (shown || wire.IsAlive())
            return;
        shown = true;
        foreach (var end in ends)
            end.Show(true);
    }
}

/// <summary>The boy cheers up a little each time a job on the clock is done.</summary>
sealed class GladOfEachJob : Component
{
    public TimeBombPage page = null!;

    int left = -1;

    protected override void OnFrame()
    {
        if (left >= 0 && page.checkCount < left && !page.IsWin)
            Node.Rejoice("kidCapWow");
        left = page.checkCount;
    }
}

/// <summary>Play-only art that fades away once the level is won.</summary>
sealed class GoesOnWin : Controller<TimeBombPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.FadeTo(0, 0.25f);
    }
}

/// <summary>Ticks the card's jobs off as they are done: the wires, the button, the slider and the switch.</summary>
sealed class TaskTicks : Component
{
    public List<Node> ticks = [];

    protected override void OnFrame()
    {
        var page = Node.InParents<TimeBombPage>();
        bool[] done =
        [
            !page.lines.Exists(line => line.IsAlive()),
            page.bomb.Find("Button")?.Get<ButtonMono>().IsDone ?? false,
            page.bomb.Find("dipan")?.Get<MoveButtonMono>().IsDone ?? false,
            page.bomb.Find("di.001")?.Get<SwitchMono>().IsDone ?? false,
        ];
        foreach (var (index, tick) in ticks.Index())
        {
            if (done[index] && !tick.Active)
                tick.Show(true).PopIn(1.2f, 0.2f, 0.1f);
        }
    }
}
