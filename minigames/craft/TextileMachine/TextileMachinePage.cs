namespace Plinkaroo.Levels.TextileMachine;

/// <summary>Turn the winder's reel round and round with one finger, always the way the first turn went: the thread runs off
/// the spool onto the reel. Won when the spool is empty: it rocks, the thread's end springs loose and the reel is full.</summary>
sealed class TextileMachinePage : UILevel
{
    /// <summary>The running thread's width, in world units, and the width of its reel end once it springs loose.</summary>
    const float ThreadWidth = 0.15f;
    const float LooseThreadWidth = 0.3f;

    public TextileMachineGearController gearCol = null!;
    public Line lr = null!;
    public Node pos00 = null!;
    public Node pos01 = null!;
    public Node pos02 = null!;
    public int segmentCount = 20;

    protected override void OnCreate()
    {
        gearCol = Node["machine/gear"].Get<TextileMachineGearController>();
        lr = Node["lr"].Get<Line>();
        pos00 = Node["machine/pos00"];
        pos01 = Node["line/pos01"];
        pos02 = Node["machine/gear/pos02"];
        lr.WorldWidth = ThreadWidth;
        RenderBezierLine();
    }

    protected override void OnFrame() => RenderBezierLine();

    /// <summary>The thread from the spool over the guide to the reel, as one curve bent towards the guide.</summary>
    void RenderBezierLine()
    {
        Vector2[] control = [Node.ToLocal(pos01.Position).XY, Node.ToLocal(pos00.Position).XY, Node.ToLocal(pos02.Position).XY];
        var points = new Vector3[segmentCount];
        for (int i = 0; i < segmentCount; i++)
            points[i] = Node.ToWorld(Services.Paths.Bezier(control, i / (float)(segmentCount - 1)).WithZ(0));
        lr.SetPoints(points);
    }

    public void WinAnim()
    {
        var stand = Node["line/base"];
        stand.LocalTurnTo(-11, 0.15f).Then(stand.LocalTurnTo(5, 0.1f)).Then(stand.LocalTurnTo(0, 0.1f));
        pos00.AnchorTo((-166, -276), 0.3f);
        pos01.AnchorTo((574, -219), 0.3f).Then(pos01.AnchorTo((527, -219), 0.15f)).Then(pos01.AnchorTo((548, -219), 0.15f));
        // Only the reel end thickens: the loose end keeps the thread's width.
        lr.WidthCurve = Curve.Linear(1, LooseThreadWidth / ThreadWidth);
        gearCol.HandleOK();
        Win();
    }
}
