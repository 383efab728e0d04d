namespace Plinkaroo.Levels.Wearingnecklace;

/// <summary>
/// One bead. Popped from the pouch it floats free; held, it follows the finger. Pushed into an open end of the string not too fast
/// upwards, it snaps onto it and is then pulled along the string's end by the finger's height; let go there, or pulled down to
/// the beads already on, it drops onto the string and slides down.
/// </summary>
sealed class NeckLaceBeadController : Controller<WearingnecklacePage>
{
    /// <summary>Above this world height, a bead at the very end of the string comes off it again.</summary>
    const float LeavesAbove = 8;

    /// <summary>The share of the string, from each end, along which a bead is pulled by hand.</summary>
    const float ThreadedShare = 0.2f;

    const float PathSeconds = 0.3f;

    public bool isOut;
    bool isDown;
    Node globalObjParent = null!;
    Vector3 originPos;
    bool startTimer;
    Collider[] colliders = [];
    NecklaceLineController ropeCol = null!;
    Vector2 posDelta;
    Body rb = null!;
    Node rt = null!;
    bool isDragging;
    bool isEnterRight;
    bool isEnterLeft;
    public bool isFallDown;

    /// <summary>Let go on the string; finished.</summary>
    public bool isok;

    /// <summary>A free bead let go may become a body again.</summary>
    public bool canOpenCollider;

    Vector2 lastPosition;
    Vector2 currentVelocity;

    /// <summary>The points from each open end along the first fifth of the string, which a threaded bead follows.</summary>
    Vector2[] leftTweener = [];
    Vector2[] rightTweener = [];

    public float leftRatio;
    public float rightRatio;
    float minY;
    float maxY;
    Vector2 normalMovePos;
    Node pocket = null!;
    bool canAttachR = true;
    bool canAttachL = true;
    bool canSFX = true;
    [Transient] int pointerId = PointerLocker.Free;
    [Transient] Routine? follow;
    [Transient] Tween? ratioTween;

    Collider Circle => Node[0].Get<Collider>();

    bool IsEntered => isEnterRight || isEnterLeft;

    public bool IsFree => isOut && !isok && !isFallDown;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        rt = Node;
        ropeCol = page.Node["rope"].Get<NecklaceLineController>();
        maxY = page.Node["rightTrigger"].Position.y;
        minY = page.Node["line"].Position.y;
        pocket = page.Node["pocket"];
        colliders = Node.GetAll<PolygonCollider>().ToArray();
        originPos = Node.Position;
        normalMovePos = originPos.XY;
        globalObjParent = page.Node["objs"];
    }

    public void SetDepth(int order) => Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order);

    public void HandleClickDown()
    {
        if (isOut)
            return;
        page.HandleIndex();
        isDown = true;
        rb.Type = BodyType.Dynamic;
        startTimer = true;
        _PlaySFX("dianjizhuzi");
        Vibrate();
    }

    /// <summary>Puts a bead that has not left the pouch back in it.</summary>
    public void HandleClickUp()
    {
        if (isOut)
            return;
        rb.Type = BodyType.Static;
        isDown = false;
        startTimer = false;
        Node.KillTweens();
        Node.MoveTo(originPos, 0.1f);
        Services.Sounds.StopEFF("wandoujichu1");
        Services.Sounds.StopEFF("wandoujichu2");
    }

    protected override void OnFrame()
    {
        if (startTimer && isDown && !isOut)
            Launch();
        var at = Node.Position.XY;
        if (Time.Delta > 0)
            currentVelocity = (at - lastPosition) / Time.Delta;
        lastPosition = at;
        if (isOut && isDragging && page.isOk && !IsEntered)
            Node.Position = normalMovePos.WithZ(0);
    }

    /// <summary>Out of the pouch mouth with a jiggle, and away with a push.</summary>
    void Launch()
    {
        Node.SetParent(globalObjParent, keepWorldPose: true);
        Node[0].HitTarget = true;
        startTimer = false;
        var up = pocket.Up;
        Node.MoveTo(originPos + 2 * up, 0.05f).Ease(Ease.InSine);
        Node.ShakeRotation(0.05f, Rand.Float(18, 23), 80, 90, fadeOut: true).Ease(Ease.InSine).OnComplete(() =>
        {
            rb.Type = BodyType.Dynamic;
            Circle.Enabled = true;
            rb.GravityScale = 0;
            var d = (up.XY + Rand.InUnitCircle * 0.5f).Normalized;
            rb.AddImpulse(d * Rand.Int(150, 300));
            isOut = true;
            _PlaySFX("zhuzijichu0" + Rand.Int(1, 3));
            Vibrate();
            Node.After(0.5f, () => SetDepth(15));
        });
    }

    /// <summary>The bead's paths along the two open ends of the string.</summary>
    public void CreatTweener()
    {
        var points = ropeCol.points.Select(p => p.Position.XY).ToArray();
        leftTweener = Services.Paths.MoveAlongPath(points, ThreadedShare);
        rightTweener = Services.Paths.MoveAlongPath(points.Reverse().ToArray(), ThreadedShare);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != PointerLocker.Free || !IsFree || !page.isOk || IsPausedOrWon)
            return;
        pointerId = e.Id;
        rb.Type = BodyType.Kinematic;
        Circle.Enabled = false;
        rb.Stop();
        Node[0].KillTweens();
        Node[0].ScaleTo(1.1f, 0.1f);
        SetDepth(++page.depthOrder);
        var finger = Finger(e);
        posDelta = Node.Position.XY - finger;
        isDragging = true;
        lastPosition = Node.Position.XY;
        normalMovePos = (finger + posDelta).WithZ(-0.01f).ClampToScreen(0, 0, 0, 0, rt).XY;
        _PlaySFX("naqizhuzi");
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId || !isDragging || IsPausedOrWon)
            return;
        var t = Finger(e) + posDelta;
        normalMovePos = t.WithZ(-0.01f).ClampToScreen(0, 0, 2, 2, rt).XY;
        Thread(t.y);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = PointerLocker.Free;
        Release();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && pointerId != PointerLocker.Free)
        {
            pointerId = PointerLocker.Free;
            Release();
        }
    }

    static Vector2 Finger(PointerEvent e) => Camera.Main.ScreenToWorld(e.Position).XY;

    /// <summary>Pulled along an end of the string by the finger's height; at the very top it comes off, at the pile it drops.</summary>
    void Thread(float y)
    {
        float along = 1 - Maths.InverseLerp(minY, maxY, Maths.Clamp(y, minY, maxY));
        if (isEnterRight)
        {
            rightRatio = along;
            Node.Angle = Maths.Lerp(40, 0, rightRatio);
            if (y > LeavesAbove && rightRatio < 0.01f)
                LeaveString(right: true);
        }
        else if (isEnterLeft)
        {
            leftRatio = along;
            Node.Angle = Maths.Lerp(-33, 0, leftRatio);
            if (y > LeavesAbove && leftRatio < 0.01f)
                LeaveString(right: false);
        }
        if (IsEntered && Node.LocalPosition.y < PileTop(page.count))
        {
            isFallDown = true;
            Node.KillTweens();
            Release();
        }
    }

    /// <summary>The height, under the beads' parent, at which a threaded bead reaches the beads already on.</summary>
    public static float PileTop(int count) => count switch
    {
        <= 5 => 160,
        <= 8 => 200,
        9 => 300,
        _ => 400,
    };

    void LeaveString(bool right)
    {
        if (right)
            (canAttachR, isEnterRight) = (true, false);
        else
            (canAttachL, isEnterLeft) = (true, false);
        StopRoutine(follow);
        follow = null;
    }

    void Release()
    {
        if (isok)
            return;
        isDragging = false;
        Node[0].KillTweens();
        Node[0].ScaleTo(1, 0.1f);
        if (IsEntered)
        {
            isok = true;
            bool left = isEnterLeft;
            float r = left ? leftRatio : rightRatio;
            if (r < 0.1f)
            {
                ratioTween = Tween.Value(r, 0.3f, 0.2f, v =>
                {
                    if (left)
                        leftRatio = v;
                    else
                        rightRatio = v;
                }).Link(Node).OnComplete(Fall);
            }
            else
                Fall();
            return;
        }
        if (canOpenCollider)
        {
            rb.Type = BodyType.Dynamic;
            Circle.Enabled = true;
        }
    }

    /// <summary>The bead drops onto the string and slides down it to the others.</summary>
    void Fall()
    {
        ratioTween?.Kill();
        Node.KillTweens();
        // Counted once it has had time to slide down; the call is tied to the bead, so it is made after its tweens are stopped.
        Node.After(0.6f, page.CheckWin);
        StopRoutine(follow);
        follow = null;
        foreach (var collider in colliders)
            collider.Enabled = true;
        Circle.Enabled = true;
        rb.Type = BodyType.Dynamic;
        rb.GravityScale = 4;
        SetDepth(14);
        Node[0].HitTarget = false;
        Node.SetParent(ropeCol.Node, keepWorldPose: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!(isOut || page.isOk) || !isDragging)
            return;
        bool right = other.Node.Name == "rightTrigger" && canAttachR;
        bool left = other.Node.Name == "leftTrigger" && canAttachL;
        if (!right && !left || SnapSeconds(currentVelocity.y) is not { } seconds)
            return;
        if (right)
            canAttachR = false;
        else
            canAttachL = false;
        Node.MoveTo(other.Node.Position.WithZ(0), seconds).OnComplete(() =>
        {
            if (right)
                isEnterRight = true;
            else
                isEnterLeft = true;
            StopRoutine(follow);
            follow = StartRoutine(Follow(right ? rightTweener : leftTweener, other.Node.Position.XY, right));
        });
        Node.TurnTo(right ? 40 : -33, 0.1f);
    }

    /// <summary>How long the snap into an end takes, by the bead's upward speed in world units a second; none if too fast.</summary>
    public static float? SnapSeconds(float vy) => vy switch
    {
        > 30 => null,
        > 0 => 0,
        > -4 => 0.2f,
        > -8 => 0.15f,
        > -20 => 0.1f,
        _ => 0,
    };

    IEnumerator Follow(Vector2[] path, Vector2 start, bool right)
    {
        var trace = new[] { start }.Concat(path).ToArray();
        while (true)
        {
            float ratio = right ? rightRatio : leftRatio;
            Node.Position = PointAlong(trace, ratio).WithZ(0);
            yield return null;
        }
    }

    /// <summary>The point so far along a polyline, by length.</summary>
    static Vector2 PointAlong(Vector2[] points, float share)
    {
        float total = 0;
        for (int i = 1; i < points.Length; i++)
            total += Vector2.Distance(points[i - 1], points[i]);
        float left = Maths.Clamp01(share) * total;
        for (int i = 1; i < points.Length; i++)
        {
            float step = Vector2.Distance(points[i - 1], points[i]);
            if (left <= step && step > 0)
                return Vector2.Lerp(points[i - 1], points[i], left / step);
            left -= step;
        }
        return points[^1];
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsEntered)
            return;
        bool onFinished = other.Node.Name.StartsWith('0') && other.Node.TryGet(out NeckLaceBeadController? bead) && bead.isok;
        canOpenCollider = !(onFinished || other.Node.Name == "rope");
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (!IsEntered || !hit.Other.Node.Name.StartsWith('0') || !canSFX)
            return;
        canSFX = false;
        _CheckSFX("zhuzipenzhuang0" + Rand.Int(1, 4), pitch: 1, volume: 1);
    }
}
