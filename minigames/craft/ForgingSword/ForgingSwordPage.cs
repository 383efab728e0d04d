namespace Plinkaroo.Levels.ForgingSword;

/// <summary>
/// Hammer the bent blade straight: each tap brings every point of its outline near the blow a quarter of the way home.
/// Won once every point of the inner edge is back in place.
/// </summary>
sealed class ForgingSwordPage : UILevel
{
    /// <summary>Sparks thrown by each blow.</summary>
    public int particleCount = 20;

    /// <summary>How far a spark flies, in world units.</summary>
    public float speed = 3;

    /// <summary>Seconds that a spark and the impact flash live.</summary>
    public float lifetime = 1;

    /// <summary>The reach of a blow, in the outline's own units.</summary>
    public float influenceRange = 1;

    /// <summary>The share of the way home that a point goes at each blow; it turns by this share of half a turn.</summary>
    public float restoreProgressPerClick = 0.25f;

    /// <summary>The turn of the hammer held ready between blows, its head just over the last blow and its handle raised clear of the blade, in degrees.</summary>
    public const float HeldAngle = 50;

    /// <summary>The held hammer's handle leans back to the left, away from the smith at the right, except over the hilt end,
    /// where it would leave the screen; in page units.</summary>
    public const float HeldLeansRightBelow = -250;

    static readonly Color SteelShine = Color.Hex("#eef3fa");

    /// <summary>A point nearer its place than this, in world units and degrees, snaps onto it.</summary>
    const float SnapDistance = 0.5f;
    const float SnapAngle = 0.5f;

    /// <summary>The lit stretches of the inner edge: stretch k joins points k + 1 and k + 2.</summary>
    public List<Node> lineObjs = [];

    Node lineObjsParent = null!;

    Node effectObj = null!;
    Node particlePrefab = null!;
    Node hammerParent = null!;
    Node hammer1 = null!;
    Node hammer2 = null!;
    Node hammer3 = null!;
    Node held = null!;
    Node lightRect = null!;
    readonly List<(Node point, Node target)> InsidedeformedToTargetMap = [];
    readonly List<(Node point, Node target)> OutsidedeformedToTargetMap = [];
    forgingSwordPointController[] checkPoints = [];
    forgingSwordPointController[] allPoints = [];
    bool isDown;
    int pointID = -1000;

    protected override void OnCreate()
    {
        effectObj = Node["effect"];
        particlePrefab = Node["particlePrefab"];
        hammerParent = Node["hammer"];
        (hammer1, hammer2, hammer3) = (hammerParent[0], hammerParent[1], hammerParent[2]);
        held = hammerParent["held"];
        lightRect = Node["mask/light"];
        InitializeDeformedToTargetMap(Node["InSide"], Node["targetInSide"], InsidedeformedToTargetMap);
        InitializeDeformedToTargetMap(Node["OutSide"], Node["targetOutSide"], OutsidedeformedToTargetMap);
        var points = Node.InChildrenAll<forgingSwordPointController>(true).ToArray();
        checkPoints = [.. points.Where(p => p.pointNumber is >= 1 and <= 20).OrderBy(p => p.pointNumber)];
        allPoints = [.. points.Where(p => p.Node.Parent?.Name == "InSide")];
        lineObjsParent = Node["lineObjs"];
        lineObjs.AddRange(lineObjsParent.Children);
    }

    /// <summary>The outer edge does not count for the win; once the blade is true, what is left of its bend eases out with the cooling.</summary>
    void SettleOuterEdge()
    {
        foreach (var (point, target) in OutsidedeformedToTargetMap)
        {
            point.KillTweens();
            point.MoveTo(target.Position, 0.3f);
            point.TurnTo(target.Angle, 0.3f);
        }
    }

    protected override void OnFrame()
    {
        if (!IsWin)
            CheckAllPointsReturned();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointID != -1000 || IsWin)
            return;
        (isDown, pointID) = (true, e.Id);
        HandleClick(e.Position);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isDown && e.Id == pointID)
            (isDown, pointID) = (false, -1000);
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && isDown && !IsWin)
            (isDown, pointID) = (false, -1000);
    }

    void CheckAllPointsReturned()
    {
        if (!allPoints.All(point => point.isReturned))
            return;
        lightRect.LocalPosition = (-446, -777, 0);
        Services.Sounds.CheckEff("yanjingshanguang", 1, 1);
        lightRect.Parent!.Show();
        lightRect.AnchorTo((353, 593), 0.8f);
        SettleOuterEdge();
        Cool();
        Win();
    }

    /// <summary>The true blade cools to bright steel, and the hammer is laid down on the stump.</summary>
    void Cool()
    {
        Node["blade/hot"].FadeTo(0, 0.8f);
        // The glowing straightened stretches cool with the rest of the blade, to the steel's own shine.
        foreach (var line in lineObjs)
            line.ColorTo(SteelShine, 0.8f);
        held.Hide();
        // The winning blow finishes its swing before the hammer is put down.
        CallAfter(0.2f, () =>
        {
            hammer1.Hide();
            hammer3.Hide();
            Node["rest"].Show();
        });
    }

    void HandleClick(Vector2 screenPosition)
    {
        var c = Camera.Main.ScreenToWorld(screenPosition).WithZ(0);
        RestoreDeformedPoints(c, InsidedeformedToTargetMap);
        RestoreDeformedPoints(c, OutsidedeformedToTargetMap);
        hammerParent.Position = c;
        // The handle reaches back over the nearer half of the forge, so the hammer stays on the screen.
        float x = Node.ToLocal(c).x, side = x > 0 ? -1 : 1;
        hammerParent.Scale = (side, 1, 1);
        held.Hide();
        // Mirrored in its own frame, the held picture turns the other way to keep its handle raised.
        float own = (x > HeldLeansRightBelow ? -1 : 1) * side;
        held.Scale = (own, 1, 1);
        held.LocalAngle = own * HeldAngle;
        SwordShowAndChange(c);
        Node.ShakePosition(0.15f, 20, 40, 90, snapping: false, fadeOut: true);
        Vibrate(20);
        Services.Sounds.PlayEFF("chuijidang", 1, 1);
    }

    void RestoreDeformedPoints(Vector3 clickPosition, List<(Node point, Node target)> dict)
    {
        foreach (var (p, t) in dict)
        {
            var parent = p.Parent!;
            var local = p.LocalPosition.XY;
            if (Vector2.Distance(parent.ToLocal(clickPosition).XY, local) > influenceRange)
                continue;
            var home = parent.ToLocal(t.Position).XY;
            var u = (home - local).Normalized;
            float d = Vector2.Distance(local, t.LocalPosition.XY);
            float turn = Maths.DeltaAngle(p.Angle, t.Angle);
            float step = restoreProgressPerClick * 180;
            p.TurnTo(p.Angle + Maths.Clamp(turn, -step, step), 0.05f);
            p.LocalMoveTo((local + u * restoreProgressPerClick * d).WithZ(0), 0.05f).OnComplete(() => Settle(p, t));
        }
    }

    void Settle(Node p, Node t)
    {
        if (Vector2.Distance(p.Position, t.Position) >= SnapDistance || MathF.Abs(Maths.DeltaAngle(p.Angle, t.Angle)) >= SnapAngle)
            return;
        p.Position = t.Position;
        p.Rotation = t.Rotation;
        if (!p.TryGet(out forgingSwordPointController? point))
            return;
        point.isReturned = true;
        if (point.pointNumber != 0)
            CheckAdjacentPoints(point.pointNumber);
    }

    /// <summary>Lights the edge between two neighbours once both are home.</summary>
    void CheckAdjacentPoints(int n)
    {
        if (n < 1 || n > 20)
            return;
        bool Returned(int m) => checkPoints[m - 1].isReturned;
        if (n > 1 && Returned(n - 1) && Returned(n))
            lineObjs[n - 2].Show();
        if (n < 20 && Returned(n) && Returned(n + 1))
            lineObjs[n - 1].Show();
    }

    void SwordShowAndChange(Vector3 clickPosition)
    {
        hammer1.LocalAngle = -20;
        hammer2.LocalAngle = 0;
        hammer3.LocalAngle = 0;
        ShowClickEffect(clickPosition);
        hammer3.KillTweens();
        hammer1.KillTweens();
        hammer1.Hide();
        hammer3.Show();
        hammer3.LocalTurnTo(20, 0.1f).OnComplete(() =>
        {
            hammer3.Hide();
            hammer1.Show();
            hammer1.LocalTurnTo(0, 0.08f).OnComplete(() =>
            {
                hammer1.Hide();
                if (!IsWin)
                    held.Show();
            });
        });
    }

    void ShowClickEffect(Vector3 clickPosition)
    {
        var flash = effectObj.Clone(Node, clickPosition).Show();
        flash.Scaled(0).ScaleTo(1, lifetime).OnComplete(() => flash.Destroy());
        for (int i = 0; i < particleCount; i++)
            CreateParticle(clickPosition, 360f / particleCount * i);
    }

    void CreateParticle(Vector3 position, float angle)
    {
        var spark = particlePrefab.Clone(Node, position).Show().Turned(angle);
        spark.Scale = (Rand.Float(0.3f, 1), 1, 1);
        var way = Vector2.FromAngle(angle) * speed;
        spark.MoveTo(position + way.WithZ(0), lifetime).OnComplete(() =>
        {
            spark.FillAmount = 0;
            spark.Destroy();
        });
    }

    static void InitializeDeformedToTargetMap(Node deformedParent, Node targetParent, List<(Node, Node)> dict)
    {
        for (int i = 0; i < deformedParent.ChildCount; i++)
            dict.Add((deformedParent[i], targetParent[i]));
    }
}

/// <summary>A point of the blade's outline. Those of the inner edge are numbered 1 to 20 from the hilt.</summary>
sealed class forgingSwordPointController : Controller
{
    public int pointNumber;
    public bool isReturned;
}
