namespace Plinkaroo.Levels.UITyre;

/// <summary>The hose's nozzle: dragged until it is let go on the valve, where it clicks on and rides up as the tyre swells.</summary>
sealed class Pipe_TyreController : DragComponent
{
    /// <summary>How far the nozzle rides up, in canvas units, for each second of the tyre's swelling.</summary>
    const float RisePerSecond = 48.743904f;

    /// <summary>The hose's points: the pump's outlet, two curves of 50 points that meet halfway, and the nozzle's end.</summary>
    public const int PointCount = 102;

    const int CurveSteps = 49;

    /// <summary>The hose leaves the outlet and joins the nozzle this far, in world units, inside their ends.</summary>
    static readonly Vector3 EndInset = (0.2f, 0);

    public UITyrePage page = null!;
    public Line LineR1 = null!;
    public Node start = null!, middle = null!;
    public Node middle2 = null!, end = null!;
    public Skeleton skel_tire = null!;
    public Node pipeRect = null!;
    public Vector2 defalutPipeAnchorPos;
    public Node? triggerArea;
    public bool InTire;
    public Vector3[] Points = new Vector3[PointCount];

    protected override void OnCreate()
    {
        base.OnCreate();
        page = Node.InParents<UITyrePage>();
        LineR1 = page.Node["tire/inflator/hose"].Get<Line>();
        start = page.Node["tire/inflator/start"];
        middle = page.Node["tire/inflator/middle"];
        middle2 = Node["middle2"];
        end = Node["end"];
        skel_tire = page.Node["tire/skel_tire"].Get<Skeleton>();
        pipeRect = Node;
        target = Node;
    }

    protected override void OnStart()
    {
        base.OnStart();
        RenderLine();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!InTire)
            base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!InTire)
            base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (InTire)
            return;
        base.OnEndDrag(e);
        foreach (var hit in Input.HitsAt(e.Position))
        {
            if (hit.Name != "triggerArea")
                continue;
            triggerArea = hit;
            Node.MoveTo(hit.Position.WithZ(Node.Position.z), 0.2f).OnComplete(() =>
            {
                defalutPipeAnchorPos = Node.Anchored;
                Services.Sounds.PlayEFF("xipan1", 1, 1);
                InTire = true;
            });
        }
    }

    protected override void OnLateFrame() => RenderLine();

    protected override void OnFixedStep()
    {
        if (!InTire || skel_tire.Current is not { Name: "chongqi" } swelling)
            return;
        Node.Anchored = (defalutPipeAnchorPos.x, defalutPipeAnchorPos.y + RisePerSecond * swelling.TrackTime);
        triggerArea!.Position = Node.Position;
    }

    /// <summary>Lays the hose from the pump's outlet through its bend to the nozzle, as two curves that meet halfway.</summary>
    public void RenderLine()
    {
        var s = start.Position.WithZ(5);
        var m = middle.Position.WithZ(5);
        var m2 = middle2.Position.WithZ(5);
        var e = end.Position.WithZ(5);
        var halfway = UtilityHelper.GetBetweenPointByPercent(s, e, 0.5f);
        Points[0] = s;
        UtilityHelper.Bezier(m, s + EndInset, halfway, CurveSteps).CopyTo(Points, 1);
        UtilityHelper.Bezier(m2, halfway, e - EndInset, CurveSteps).CopyTo(Points, 1 + CurveSteps + 1);
        Points[PointCount - 1] = e;
        LineR1.SetPoints(Points);
    }
}
