namespace Plinkaroo.Levels.Ashbin2;

/// <summary>The floor is y = 0. The bin stands against a wall, down which a throw that is too long can still drop into it.</summary>
[Template("ashbinPage2")]
sealed class Ashbin2Scene : LevelScene<ashbinPage2>
{
    const float BallRadius = 0.55f;
    const float BinZ = 9.5f;
    const int TrailDots = 24;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<SolidGroup>();
        // Stood well back down the path and looking a little down it: the bin is an ordinary park bin a third of the view
        // wide, and its open mouth shows as a narrow ellipse over its front rim.
        page.Child("camera").At(-0.5f, 13, -14).Turned(26, 0, 0).LevelCamera(fieldOfView: 56);
        page.Child("Ground").BoxCollider3D((400, 4, 100), (0, -2, 0));
        page.Child("Wall").BoxCollider3D((400, 100, 4), (0, 50, BinZ + 3.5f));
        var bin = page.Model("bin", Solid.Cup([(2.2f, 0), (2.55f, 0.8f), (2.75f, 1.9f), (2.78f, 3.2f)], 0.18f), Hue.Green).At(0, 0, BinZ).Picture("binFront").MeshCollider3D().CelebratesOnWin(0.2f, kind: Celebration.Party);
        // A big communal bin on castors, as wide as grandpa is tall: it stands on its wheels on the path, with its
        // dark shadow under it, and its lid is flipped open over its back.
        var stand = page.Child("binStand").At(0, 0, BinZ);
        stand.WorldSprite("ballShadow", order: -1).At(0, 0.02f, 0.2f).Turned(90, 0, 0).Scaled(2.9f, 2.1f);
        foreach (float x in new[] { -1.65f, 1.65f })
        {
            var castor = stand.Child("castor").At(x, 0, -2.5f);
            castor.Model("fork", Solid.Box(0.7f, 0.55f, 0.5f), Color.Hex("8a948f")).Inked(5).At(0, 0.85f, 0.1f);
            castor.Model("wheel", Solid.Cylinder(0.5f, 0.42f, sides: 18), Color.Hex("3a3f4a")).Inked(6).At(0, 0.5f, -0.1f).Turned(0, 0, 90);
            castor.Model("hub", Solid.Cylinder(0.2f, 0.48f, sides: 10), Color.Hex("c9d0cc")).Inked(3).At(0, 0.5f, -0.1f).Turned(0, 0, 90);
        }
        // Grab bars at both sides to wheel it out by.
        foreach (float side in new[] { -1f, 1f })
            stand.Model("handle", Solid.Tube(0.1f, [(side * 2.72f, 2.5f, -0.7f), (side * 3.15f, 2.5f, -0.6f), (side * 3.15f, 2.5f, 0.6f), (side * 2.72f, 2.5f, 0.7f)]), Color.Hex("5f6a66")).Inked(4);
        var lid = stand.Child("lid").At(0, 3.22f, 2.8f).Turned(138, 0, 0);
        lid.Model("lidTop", Solid.Cylinder(2.9f, 0.22f, sides: 32), Color.Hex("2f8a55")).Inked(8).At(0, 0, -2.9f);
        // Its underside shows as it hangs back on its hinge: a paler ring pressed into it, and the grip at its far edge.
        Vector3[] ring = [.. Enumerable.Range(0, 33).Select(i => new Vector3(2.3f * MathF.Cos(i * MathF.Tau / 32), -0.13f, -2.9f + 2.3f * MathF.Sin(i * MathF.Tau / 32)))];
        lid.Model("lidRing", Solid.Tube(0.09f, ring), Color.Hex("4fae74")).Inked(0);
        // Two moulded ribs run from the hinge to the grip and stiffen it, as on any big plastic lid.
        foreach (float x in new[] { -0.8f, 0.8f })
            lid.Model("lidRib", Solid.Tube(0.08f, [(x, -0.13f, -5.05f), (x, -0.13f, -0.75f)]), Color.Hex("43a068")).Inked(0);
        // A thick moulded edge all round it, and at the far edge a bar to lift it by, standing proud on two feet.
        Vector3[] edge = [.. Enumerable.Range(0, 33).Select(i => new Vector3(2.9f * MathF.Cos(i * MathF.Tau / 32), 0, -2.9f + 2.9f * MathF.Sin(i * MathF.Tau / 32)))];
        lid.Model("lidEdge", Solid.Tube(0.2f, edge), Color.Hex("3c9c64")).Inked(6);
        lid.Model("lidGrip", Solid.Tube(0.14f, [(-0.9f, -0.1f, -5.5f), (-0.8f, -0.55f, -5.7f), (0.8f, -0.55f, -5.7f), (0.9f, -0.1f, -5.5f)]), Color.Hex("236b41")).Inked(5);
        lid.Model("hinge", Solid.Box(3.2f, 0.26f, 0.3f), Color.Hex("5f6a66")).Inked(4).At(0, 0.05f, 0);
        // The bin stands empty: its dark inside shows through the open mouth, and the thrown ball lands at its bottom.
        bin.Child("ashcan").MeshCollider3D(Solid.Cylinder(2.2f, 1.6f, sides: 16).Moved((0, 1.15f, 0)));
        bin.Model("lining", Solid.Cup([(2.0f, 0.05f), (2.35f, 0.8f), (2.55f, 1.9f), (2.58f, 3.1f)], 0.02f), Color.Hex("5f8f74")).Inked(0);
        // Its floor lies in shadow well below the rim, at the height where a thrown ball comes to rest.
        bin.Model("binFloor", Solid.Cylinder(2.5f, 0.06f, sides: 32), Color.Hex("2b4033")).Inked(0).At(0, 1.93f, 0);
        // A rolled steel lip round the mouth catches the light, so the open top reads as the rim of a bin and not a lid.
        Vector3[] lip = [.. Enumerable.Range(0, 33).Select(i => new Vector3(2.8f * MathF.Cos(i * MathF.Tau / 32), 3.22f, 2.8f * MathF.Sin(i * MathF.Tau / 32)))];
        bin.Model("lip", Solid.Tube(0.1f, lip), Color.Hex("c4d3c8")).Inked(6);
        BuildBall(Page.paperBall = page.Child("PaperBall").At(0, BallRadius + 0.06f, 0).Hide());
        page.Add(new ThrowTrail { dots = [.. Enumerable.Range(0, TrailDots).Select(i => page.WorldSprite("trailDot", order: -1).Named($"trail{i}").Hide())] });
        var canvas = page.ScreenCanvas("hint");
        canvas.Image("flickHint").At(70, -370).NoHit().With<ShownWhileReady>();
        // The boy in the red cap stands on the path with a hand by the ball, throws it up with both hands out, and cheers where
        // he stands once it is in, with a burst of his own on the path round him.
        var thrower = canvas.Person("kidCapCalm", (-275, -1040)).Scaled(0.86f).NoHit().SmilesOnWin()
            .CelebratesOnWin(0.3f, chime: false, kind: Celebration.Party)
            .With(new BackToCalm { seconds = 2.4f });
        // Grandpa watches from the path's edge, nearer than the bin and so taller than its rim, and is as glad as the little one when the ball goes in.
        var grandpa = canvas.Person("grandpaCalm", (395, -690)).Scaled(0.88f).NoHit().SmilesOnWin().With(new BackToCalm { seconds = 2.4f });
        // The pigeon pecking on the path flaps up off it when the ball drops in.
        canvas.Image("pigeon").At(-40, -1090).NoHit().With<FlapsUpOnWin>();
        thrower.Add(new WatchesTheThrow { grandpa = grandpa });
        // The hand shows the flick itself: it takes the ball and sweeps up along the chevrons.
        page.Add(new HintsTheFlick { canvas = canvas, aim = page.Child("flickAim").At(0.3f, 4.2f, 1.5f) });
    }

    /// <summary>A crumpled sheet: lumpy, never a smooth round ball.</summary>
    static readonly Vector2[] Crumple = [(0.16f, -0.56f), (0.44f, -0.42f), (0.55f, -0.18f), (0.6f, 0.06f), (0.54f, 0.3f), (0.38f, 0.48f), (0.12f, 0.57f)];

    static Node Sheet(Node parent, string name, int sides, string hue, float ink = 12) =>
        parent.Model(name, Solid.Lathe(Crumple, sides: sides), Color.Hex(hue)).Inked(ink)
            .Picture("creases", SolidSide.Front, SolidSide.Back, SolidSide.Top, SolidSide.Bottom);

    /// <summary>A crumpled sheet with two folds pushed out of it at odd angles, so that its outline is lumpy from every side.</summary>
    static Node Crumpled(Node parent, string name)
    {
        var sheet = Sheet(parent, name, 11, "fbf8ee");
        Sheet(sheet, "fold", 7, "f0eee4", ink: 5).At(0.36f, 0.3f, -0.2f).Turned(70, 35, 0).Scaled(0.6f);
        Sheet(sheet, "corner", 6, "f6f3ea", ink: 5).At(-0.4f, -0.12f, -0.16f).Turned(-40, 110, 20).Scaled(0.5f);
        return sheet;
    }

    static void BuildBall(Node ball)
    {
        // Drawn a little larger than it catches, so that it still reads as crumpled paper from the far end of the path.
        Crumpled(ball, "paper").Turned(20, 10, 25).Scaled(1.3f);
        ball.SphereCollider3D(BallRadius).Body3D(kinematic: true, gravity: false);
        var shadow = ball.WorldSprite("ballShadow", order: -1).Scaled(0.62f, 0.5f);
        ball.Add(new GarbageController { shadow = shadow });
        ball.Add(new ShadowOnlyAtRest { shadow = shadow });
    }
}

/// <summary>A dotted trail behind a ball in flight, so that its arc up over the rim shows.</summary>
sealed class ThrowTrail : Controller<ashbinPage2>
{
    /// <summary>Seconds between two dots.</summary>
    const float Every = 0.045f;

    /// <summary>Seconds a dot stays; less than a round of all the dots, so none is reused while an old call is still to hide it.</summary>
    const float HoldSeconds = 0.6f;

    public Node[] dots = [];
    int next;
    float since;

    protected override void OnFrame()
    {
        since += Time.Delta;
        // Once the ball is in, the trail has done its work and leaves the picture to the cheer.
        if (page.IsWin)
        {
            foreach (var spent in dots)
                spent.Hide();
            return;
        }
        var flying = Node.InChildrenAll<GarbageController>().FirstOrDefault(ball => ball.isFail && ball.Node.Position.y > 0.8f && !page.IsWin);
        if (flying is null || since < Every)
            return;
        since = 0;
        var dot = dots[next];
        next = (next + 1) % dots.Length;
        dot.KillTweens();
        (dot.Position, dot.Alpha, dot.Scale) = (flying.Node.Position, 1, Vector3.One * 0.8f);
        dot.Show();
        // Each dot stays solid while the ball is near it, then goes at once: a half-faded or shrunk one reads as a smudge on the path.
        CallAfter(HoldSeconds, () => dot.Hide());
    }
}

/// <summary>The boy throws with both hands out and a little hop after each ball that leaves the path, and grandpa catches his breath.</summary>
sealed class WatchesTheThrow : Controller<ashbinPage2>
{
    const float HopHeight = 70;
    const float LeanDegrees = 7;
    const float GrandpaLeanDegrees = 4;

    public Node grandpa = null!;
    bool flying;

    protected override void OnFrame()
    {
        bool now = !page.IsWin && page.Node.InChildrenAll<GarbageController>().Any(ball => ball.isFail && ball.Node.Position.y > 0.8f);
        // Only the throw and a hop while it flies: the cheer waits until it is in.
        if (now && !flying)
        {
            Node.Rejoice("kidCapWow");
            Node.AnchorJumpTo(Node.Anchored, HopHeight, 1, 0.4f);
            // He leans after the ball as it leaves his hands, then stands straight to watch it.
            Node.TurnTo(-LeanDegrees, 0.12f).OnComplete(() => Node.TurnTo(0, 0.45f));
            grandpa.Rejoice("grandpaWow");
            // Grandpa leans in towards the bin to see it go in.
            grandpa.TurnTo(GrandpaLeanDegrees, 0.3f).OnComplete(() => grandpa.TurnTo(0, 0.5f).Delay(0.5f));
        }
        flying = now;
    }
}

/// <summary>Once the first ball lies ready, the hint hand takes it and drags it up towards the bin, until the first press.</summary>
sealed class HintsTheFlick : Controller<ashbinPage2>
{
    public Node canvas = null!;
    public Node aim = null!;
    bool shown;

    protected override void OnFrame()
    {
        if (shown)
            return;
        var ball = page.Node.InChildrenAll<GarbageController>().FirstOrDefault(b => b.isEnable && !b.isFail);
        if (ball is null)
            return;
        shown = true;
        canvas.FirstMoveHint(ball.Node, to: aim);
    }
}

/// <summary>A startled pigeon: two flapping hops up and off to the side once the ball is in.</summary>
sealed class FlapsUpOnWin : Controller<ashbinPage2>
{
    bool flown;

    protected override void OnFrame()
    {
        if (flown || !page.IsWin)
            return;
        flown = true;
        Node.AnchorJumpTo(Node.Anchored + (-50, 110), 110, 2, 0.8f);
    }
}

/// <summary>The throw's chevrons show only while a ball lies ready on the path, and go for good once one is in.</summary>
sealed class ShownWhileReady : Controller<ashbinPage2>
{
    protected override void OnFrame()
    {
        bool ready = !page.IsWin && page.Node.InChildrenAll<GarbageController>().Any(ball => ball.isEnable && !ball.isFail);
        // An inactive node gets no frames, so the chevrons fade rather than switch off: quickly once the ball leaves, so that they never lie over it in flight.
        Node.Alpha = Maths.Lerp(Node.Alpha, ready ? 1 : 0, MathF.Min(1, Time.Delta * (ready ? 12 : 40)));
    }
}

/// <summary>A ball's shadow lies on the path only while the ball does: seen from above, one under a ball in the air reads as a ring hanging in it.</summary>
sealed class ShadowOnlyAtRest : Controller<ashbinPage2>
{
    public Node shadow = null!;

    protected override void OnLateFrame()
    {
        if (Node.Get<GarbageController>().isFail)
            shadow.Hide();
        else
            shadow.Show();
    }
}
