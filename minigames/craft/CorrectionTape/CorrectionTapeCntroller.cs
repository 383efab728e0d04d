namespace Plinkaroo.Levels.CorrectionTape;

/// <summary>
/// The correction tape. It follows the finger, quickly, except while its head lays tape: that happens only over a mistake and
/// only as the finger moves to the right, more sideways than up or down, and then it follows slowly.
/// </summary>
sealed class CorrectionTapeCntroller : Controller<CorrectionTapePage>
{
    /// <summary>A rightward step, in screen pixels, that counts as taping; and the larger one that lays tape.</summary>
    const float TapingStep = 0.01f, LayingStep = 0.1f;

    /// <summary>How far, in canvas units, the roller may stick out beyond the right edge.</summary>
    const float RightOverhang = 150;

    const float TumbleGravity = 4;

    /// <summary>The follow rate while taping, and otherwise, per second.</summary>
    public Vector2 speed = (2, 20);

    public Node upObj = null!, downObj = null!, brushHead = null!;

    /// <summary>The ridged back of the case, where a hand takes the roller.</summary>
    public Node grip = null!;

    public bool isDown, isOK, isInArea;

    /// <summary>The roller's world position minus the finger's, at the press.</summary>
    public Vector2 posDelta;

    /// <summary>The world point that the roller follows.</summary>
    public Vector2 targetPos;

    int pointID = PointerLocker.Free;
    Vector2 lastMousePos;

    protected override void OnCreate() => targetPos = Node.Position.XY;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOK || pointID != PointerLocker.Free || IsPausedOrWon)
            return;
        pointID = e.Id;
        isDown = true;
        posDelta = Node.Position.XY - e.World.XY;
        targetPos = Node.Position.XY;
        upObj.Hide();
        downObj.Show();
        downObj.ShadowTo((0, -20), 0.1f);
        Node.Lift(1.05f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointID)
            return;
        var delta = e.Position - lastMousePos;
        var head = brushHead.ScreenPosition;
        bool onArea = page.rects.Any(rect => rect.ContainsScreenPoint(head));
        isInArea = onArea && delta.x > TapingStep;
        if (onArea && MathF.Abs(delta.x) > MathF.Abs(delta.y) && delta.x > LayingStep)
            CheckPaint();
        lastMousePos = e.Position;
        targetPos = posDelta + e.World.XY;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isDown && e.Id == pointID && !isOK)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && (pointID != PointerLocker.Free || isDown))
            PointUp();
    }

    /// <summary>Lays tape under the head on whichever mistake is there.</summary>
    public void CheckPaint()
    {
        var head = brushHead.ScreenPosition;
        foreach (var spot in page.objs.Where(spot => !spot.isok))
            spot.TapeAt(head);
    }

    protected override void OnFrame()
    {
        if (!isDown || isOK)
            return;
        float rate = isInArea ? speed.x : speed.y;
        Node.Position = Vector2.Lerp(Node.Position.XY, targetPos, MathF.Min(1, rate * Time.Delta)).WithZ(0);
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, 0, RightOverhang, 0, 0);
    }

    public void PointUp()
    {
        pointID = PointerLocker.Free;
        isDown = false;
        upObj.Show();
        downObj.Hide();
        downObj.ShadowTo((0, -10), 0.1f);
        Node.Lift(1);
    }

    /// <summary>Done with: the roller tumbles off the desk.</summary>
    public void HandleOK()
    {
        isOK = true;
        if (isDown)
            PointUp();
        Node.LeavesTheScreen();
        Node.MoveOutWithPhysics(Vector2.Zero, 5, 5);
        // It drops off the desk briskly rather than drifting down past the finished work.
        Node.Get<Body>().GravityScale = TumbleGravity;
    }
}
