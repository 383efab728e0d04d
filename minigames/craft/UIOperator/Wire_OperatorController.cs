namespace Plinkaroo.Levels.UIOperator;

/// <summary>A loose cable: it hangs in a sag between its two plugs, in front of the box while one of them is carried.</summary>
sealed class Wire_OperatorController : Controller
{
    const int PointCount = 50, Segments = 48;

    /// <summary>The cable leaves each plug a little below its middle, in world units.</summary>
    static readonly Vector3 StartInset = (-0.1f, -0.3f), EndInset = (0.3f, -0.3f);

    /// <summary>How far, in world units, the cable sags below the lower of its plugs, and how far its low point lies right of the middle.</summary>
    const float Sag = 4, Lean = 1;

    static UIOperatorPage? page;

    public Sprite circleSprite = null!;
    public Sprite dragSprite = null!;
    public Vector2 circleSize = (120, 120);
    public Line LineR1 = null!;
    public bool isSelect;
    public OperatorController head1 = null!, head2 = null!;
    public string currentName = "";

    public static UIOperatorPage Page => page!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!page.IsAlive())
            page = Node.InParents<UIOperatorPage>();
        currentName = Node.Name;
        head1 = Node[currentName + "head1"].Get<OperatorController>();
        head2 = Node[currentName + "head2"].Get<OperatorController>();
        LineR1 = Node["cable"].Get<Line>();
        LineR1.WorldSpace = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        circleSprite = Art["img_operatorpage_circle"];
    }

    protected override void OnFrame() => SetPositionZ(-SortColor());

    public void SetPositionZ(float z)
    {
        if (head1.isInHole && head2.isInHole)
            z = 0;
        if (isSelect)
            z = -10;
        foreach (var head in new[] { head1, head2 })
            head.Node.Position = head.Node.Position.WithZ(z);
    }

    public void RenderLine(float zDelta)
    {
        var start = head1.PointPos + StartInset;
        var end = head2.PointPos + EndInset;
        var control = new Vector3((start.x + end.x) / 2 + Lean, MathF.Min(start.y, end.y) - Sag);
        var points = new Vector3[PointCount];
        points[0] = start;
        UtilityHelper.Bezier(control, start, end, Segments).CopyTo(points, 1);
        points[PointCount - 1] = end;
        for (int i = 0; i < PointCount; i++)
            points[i] = points[i].WithZ(zDelta);
        LineR1.SetPoints(points);
        LineR1.SortingOrder = 160 + SortColor();
    }

    public int SortColor() => currentName switch
    {
        "yellow" => 6,
        "red" => 5,
        "green" => 4,
        "pink" => 3,
        "blue" => 2,
        _ => 0,
    };
}
