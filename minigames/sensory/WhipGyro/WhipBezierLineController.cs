namespace Plinkaroo.Levels.WhipGyro;

/// <summary>
/// The whip: a handle with a lash drawn as a line. Held, it follows the finger and its lash lashes from side to side by itself,
/// the handle swinging with it. The lash's collider is rebuilt round the drawn line every frame, so the lash, not the handle,
/// strikes the top. At the win the top tells it to let go for good.
/// </summary>
sealed class WhipBezierLineController : Controller<WhipGyroPage>
{
    const int NoFinger = -1000;

    public Line lr = null!;
    public int segments = 12;
    public float segmentLength = 60;
    public float headAngle;
    public Vector2 bendRange = (-10, 5);
    public Vector2 bodyRotateRange = (-10, 10);
    public bool bodyRotate = true;
    public Vector2 bendBodySpeed = (40, 50);
    public Vector3[] points = [];
    public float outwardBend;
    Tween? bendTween;
    Tween? bodyTween;
    public bool isok;
    public bool isDown;
    public int pointID = NoFinger;
    public Vector2 posDelta;
    Node rt = null!;
    Shadow shadow = null!;
    Tween? shadowTween;
    Node obj = null!;
    Body rb = null!;
    PolygonCollider polyCollider = null!;
    public float colliderWidth = 0.3f;
    public int skipStart = 2;

    protected override void OnCreate()
    {
        obj = Node["obj"];
        rb = Node.Get<Body>();
        shadow = obj.Get<Shadow>();
        lr = obj["lr"].Get<Line>();
        points = new Vector3[segments];
        rt = Node;
        outwardBend = 0;
        polyCollider = obj["lr"].Get<PolygonCollider>();
    }

    public void StartBendAnimation()
    {
        bendTween?.Kill();
        bodyTween?.Kill();
        AnimateRight();
    }

    public void AnimateRight() => Swing(bendRange.x, bodyRotateRange.x, AnimateLeft);

    public void AnimateLeft() => Swing(bendRange.y, bodyRotateRange.y, AnimateRight);

    void Swing(float bend, float handle, Action next)
    {
        bendTween = Tween.To(() => outwardBend, v => outwardBend = v, bend, GetDuration(outwardBend, bend, bendBodySpeed.x))
            .Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
            {
                if (isDown)
                    next();
            });
        if (!bodyRotate)
            return;
        float current = HandleAngle();
        bodyTween = obj.LocalTurnTo(handle, GetDuration(current, handle, bendBodySpeed.y)).Ease(Ease.InOutSine);
    }

    /// <summary>The handle picture's angle in (-180, 180].</summary>
    float HandleAngle() => obj.LocalAngle > 180 ? obj.LocalAngle - 360 : obj.LocalAngle;

    public static float GetDuration(float from, float to, float speed) => MathF.Abs(to - from) / MathF.Max(speed, 0.0001f);

    protected override void OnFrame()
    {
        points[0] = Vector3.Zero;
        float a = headAngle;
        for (int i = 1; i < segments; i++)
        {
            a += outwardBend;
            points[i] = points[i - 1] + Vector2.FromAngle(90 + a).WithZ(0) * segmentLength;
        }
        lr.SetPoints(points);
        UpdatePolygonCollider2D();
    }

    /// <summary>A band of <see cref="colliderWidth"/> round the lash, leaving out the first points at the handle.</summary>
    public void UpdatePolygonCollider2D()
    {
        if (polyCollider == null || lr == null)
            return;
        int n = lr.Count;
        if (n < skipStart + 2)
        {
            polyCollider.Points = [];
            return;
        }
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        float h = colliderWidth * 0.5f;
        for (int i = skipStart; i < n; i++)
        {
            var t = (i == skipStart ? lr[i + 1] - lr[i] : i == n - 1 ? lr[n - 1] - lr[n - 2] : lr[i + 1] - lr[i - 1]).Normalized;
            var world = lr.Node.ToWorld(lr[i]);
            var v = polyCollider.Node.ToLocal(world.WithZ(0));
            left.Add(new Vector2(v.x - h * t.y, v.y + h * t.x));
            right.Insert(0, new Vector2(v.x + h * t.y, v.y - h * t.x));
        }
        var outline = new List<Vector2>();
        foreach (var p in left.Concat(right))
            if (outline.Count == 0 || Vector2.Distance(p, outline[^1]) > 0.01f)
                outline.Add(p);
        polyCollider.Points = outline.Count > 2 ? [.. outline] : [];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isok || pointID != NoFinger)
            return;
        isDown = true;
        pointID = e.Id;
        posDelta = Node.Position.XY - e.World.XY;
        var s = shadow.Distance;
        shadowTween?.Kill();
        shadowTween = Tween.Value(0, 1, 0.1f, v => shadow.Distance = Vector2.Lerp(s, (20, -20), v)).Link(Node);
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.15f);
        Node.LocalTurnTo(0, 0.15f);
        StartBendAnimation();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointID || !isDown || isok)
            return;
        var wanted = new Vector3(e.World.x + posDelta.x, e.World.y + posDelta.y, -0.01f);
        Node.Position = wanted.ClampToScreen(0, 0, 0, 0, rt);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointID || !isDown || isok)
            return;
        PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && (pointID != NoFinger || isDown))
            PointUp();
    }

    /// <summary>Lets go: the lash straightens, the whip settles back on the ground with a little turn.</summary>
    public void PointUp()
    {
        isDown = false;
        pointID = NoFinger;
        bendTween?.Kill();
        bendTween = Tween.To(() => outwardBend, v => outwardBend = v, 0, MathF.Abs(outwardBend) / MathF.Max(bendBodySpeed.x, 0.0001f))
            .Ease(Ease.InOutSine).Link(Node);
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        rb.Type = BodyType.Dynamic;
        rb.AddAngularImpulse(Rand.Value > 0.5f ? 5 : -5);
        shadowTween?.Kill();
        shadowTween = Tween.Value(0, 1, 0.1f, v => shadow.Distance = Vector2.Lerp(shadow.Distance, (10, -10), v)).Link(Node);
        if (bodyRotate)
        {
            bodyTween?.Kill();
            bodyTween = obj.LocalTurnTo(0, GetDuration(HandleAngle(), 0, bendBodySpeed.y)).Ease(Ease.InOutSine);
        }
    }

    /// <summary>The top has won: the whip is let go for good and takes no more presses.</summary>
    public void HandleOK()
    {
        isok = true;
        PointUp();
        Node.Get<Collider>().Enabled = false;
    }
}
