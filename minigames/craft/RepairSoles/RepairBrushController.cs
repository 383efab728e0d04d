namespace Plinkaroo.Levels.RepairSoles;

/// <summary>
/// A tool of the shoe bench, whose part is chosen by its name: the glue tube ("glue"), the new sole ("raw_02") and the
/// spray can ("paint"). Each hops into its working place when its turn comes, takes presses only from then on, and hops
/// out of the frame once its work is done.
/// </summary>
sealed class RepairBrushController : Controller<RepairSolesPage>
{
    /// <summary>Glue-line grid, in the glue area's units: the line takes one point a cell.</summary>
    public float cellSize = 10;

    /// <summary>Least gap between two points of the glue line, in its own units.</summary>
    public float minDistance = 0.05f;

    /// <summary>World distance from its place within which the new sole snaps in.</summary>
    const float SnapDistance = 1.5f;

    /// <summary>Time between two bursts of paint, and the drops in a burst.</summary>
    const float SprayEvery = 0.02f;

    public RepairSolesObjController raw_01 = null!, raw_02 = null!;
    public Node limitRt = null!, rt = null!, canvasRt = null!, targetRaw02Pos = null!;
    public Shadow shadow = null!;
    public Line? lr;
    public Node brushHead = null!;
    public Node? _rtStartPoint, _rtTargetPoint;

    public bool isDown;
    public bool isOk;
    Vector2 posDelta;
    Tween? shadowTween;
    public readonly List<Vector3> points = [];
    readonly HashSet<(int, int)> filledCells = [];
    Vector2 direction, lastPos;
    float _lastSprayTime = float.NegativeInfinity;
    public bool isInArea;

    bool IsGlue => Node.Name == "glue";
    bool IsSole => Node.Name == "raw_02";
    bool IsPaint => Node.Name == "paint";

    /// <summary>The picture that takes presses once the tool has come in.</summary>
    Node Face => IsSole ? Node["soleRaw"] : Node[IsGlue ? "tube" : "can"];

    protected override void OnCreate()
    {
        raw_01 = page.Node["shoe/01/raw_01"].Get<RepairSolesObjController>();
        raw_02 = page.Node["shoe/raw_02"].Get<RepairSolesObjController>();
        limitRt = page.Node["shoe/limitRt"];
        rt = Node;
        canvasRt = MainCanvas;
        shadow = Node.InChildren<Shadow>()!;
        targetRaw02Pos = page.Node["shoe/raw_02_pos"];
        if (IsGlue)
        {
            lr = page.Node["shoe/lr"].Get<Line>();
            lr.Points = [];
            brushHead = Node[0];
        }
        else if (IsPaint)
        {
            _rtStartPoint = Node["startPoint"];
            _rtTargetPoint = Node["targetPoint"];
            brushHead = Node[0];
        }
        lastPos = Node.Position.XY;
    }

    /// <summary>The tool hops into its working place and becomes touchable once it lands.</summary>
    public void HandleIn()
    {
        Vector2 target = Node.Name switch
        {
            "glue" => (500, -730),
            "raw_02" => (-112, -841),
            _ => (463, -740),
        };
        if (IsSole)
            Node.LocalTurnTo(-80, 0.3f);
        else if (IsPaint)
            Node.LocalTurnTo(-10, 0.3f);
        Node.LocalJumpTo(target.WithZ(0), 300, 1, 0.3f).Link(Node).OnComplete(() => Face.HitTarget = true);
    }

    /// <summary>The finished tool hops out of the frame on its own side.</summary>
    void Leave()
    {
        isOk = true;
        var to = Node.LocalPosition + new Vector3(Node.Position.x > 0 ? 1500 : -1500, 0, 0);
        Node.LeavesTheScreen();
        Node.LocalJumpTo(to, 300, 1, 0.4f).Link(Node);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if ((IsGlue && page.isStep1OK) || isOk)
            return;
        if (IsPaint)
        {
            _PlaySFX("jinshubeizi");
            _PlayAMB("penqi");
        }
        else
            _PlaySFX("binggannaqi");
        Vibrate(15);
        isDown = true;
        posDelta = Node.Position.XY - e.World.XY;
        Tween.KillAll(ScaleId);
        Tween.KillAll(RotateId);
        Node.ScaleTo(1.1f, 0.15f).Id(ScaleId);
        Node.LocalTurnTo(0, 0.15f).Id(RotateId);
        ShadowTowards((0, -20), fromPress: true);
        if (!IsPaint)
            return;
        brushHead.KillTweens();
        brushHead.LocalMoveYTo(145, 0.1f);
        var can = Node["can"];
        can.KillTweens();
        can.LocalAngle = 0;
        can.ShakeRotation(0.1f, (0, 0, 1), 50, 90, fadeOut: false).Loops(-1).OnLoop(() => Vibrate(Rand.Int(5, 15)));
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || (IsGlue && page.isStep1OK))
            return;
        Node.Position = (posDelta + e.World.XY).WithZ(-0.01f);
        Node.Anchored = Node.ClampRectToCanvas(canvasRt, 0, 0, 0, 0);
        if (IsSole)
        {
            isInArea = Vector2.Distance(Node.Position.XY, targetRaw02Pos.Position.XY) < SnapDistance;
            return;
        }
        var screen = Camera.Main.WorldToScreen(brushHead.Position.WithZ(0)).XY;
        (IsGlue ? raw_01 : raw_02).CheckPaint(screen);
    }

    protected override void OnFrame()
    {
        if (IsGlue)
        {
            GlueLineUpdate();
            direction = Node.Position.XY - lastPos;
            if (raw_01.isBrushed && direction.Length > 0.2f)
            {
                Vibrate(Rand.Int(10, 15));
                _CheckSFX("monaiyou" + Rand.Int(2, 5), 1, 1);
                lastPos = Node.Position.XY;
            }
        }
        else if (IsPaint && raw_02.isBrushed)
            Vibrate(Rand.Int(5, 15));
    }

    /// <summary>Lays the glue line where the nozzle passes over the shoe's bottom: one point a grid cell, in the order it comes.</summary>
    public void GlueLineUpdate()
    {
        var p = limitRt.ToLocal(brushHead.Position);
        if (!IsWithinRect(p.XY, limitRt.Rect))
            return;
        var cell = (Maths.FloorToInt(p.x / cellSize), Maths.FloorToInt(p.y / cellSize));
        if (filledCells.Contains(cell))
            return;
        var q = lr!.Node.ToLocal(brushHead.Position);
        if (points.Count > 0 && Vector3.Distance(points[^1], q) < minDistance)
            return;
        points.Add(q);
        filledCells.Add(cell);
        lr.SetPoints(points);
    }

    public static bool IsWithinRect(Vector2 localPos, Rect rect) => rect.Contains(localPos);

    protected override void OnFixedStep()
    {
        if (!IsPaint || !isDown || Time.Now - _lastSprayTime <= SprayEvery)
            return;
        _lastSprayTime = Time.Now;
        page.SparyLizi(_rtStartPoint!.Position, _rtTargetPoint!.Position, 150, Rand.Int(20, 25));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isDown)
            return;
        if (IsGlue)
        {
            raw_01.isBrushed = false;
            raw_01.CheckOk();
            if (page.isStep1OK)
            {
                Leave();
                page.HandleRaw_02_In();
            }
        }
        else if (IsSole && isInArea)
            SnapIn();
        else if (IsPaint)
        {
            _StopAMB("penqi");
            raw_02.isBrushed = false;
            var can = Node["can"];
            can.KillTweens();
            brushHead.KillTweens();
            brushHead.LocalMoveYTo(160, 0.1f);
            raw_02.CheckOk();
            if (page.isStep2OK)
            {
                Leave();
                page.WinAnim();
            }
        }
        isDown = false;
        Tween.KillAll(ScaleId);
        Node.ScaleTo(1, 0.15f).Id(ScaleId);
        ShadowTowards((0, -10), fromPress: false);
        if (!isOk)
            Node.LocalTurnTo(Rand.Int(-20, 20), 0.15f).Id(RotateId);
    }

    /// <summary>The new sole goes onto the glue: the glue goes under it, the shoe bounces and the spray can comes in.</summary>
    void SnapIn()
    {
        _PlaySFX("tiezhu");
        page.Node["shoe/lr"].Hide();
        page.Node["shoe/01"].Hide();
        isOk = true;
        Tween.KillAll(RotateId);
        shadow.Enabled = false;
        Node.LocalTurnTo(0, 0.1f);
        var at = targetRaw02Pos.LocalPosition;
        Node.LocalMoveTo((at.x, at.y, -100), 0.1f).Ease(Ease.OutBack);
        page.ShoePunch();
        page.HandlePaintIn();
    }

    /// <summary>
    /// The tool's shadow moves towards an offset as it is lifted (from where it was at the press) or put down (from where it
    /// is at each step, so that it eases in).
    /// </summary>
    void ShadowTowards(Vector2 offset, bool fromPress)
    {
        shadowTween?.Kill();
        var from = shadow.Distance;
        shadowTween = Tween.Value(0, 1, 0.1f, t => shadow.Distance = Vector2.Lerp(fromPress ? from : shadow.Distance, offset, t)).Link(Node);
    }

    string ScaleId => "scale" + Node.Name;
    string RotateId => "rotate" + Node.Name;
}
