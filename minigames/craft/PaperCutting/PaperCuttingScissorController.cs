namespace Plinkaroo.Levels.PaperCutting;

/// <summary>
/// The scissors. Held, they snip open and shut without pause under a looping sound and follow the finger; every step of the drag
/// cuts what lies under their blades. One finger at a time.
/// </summary>
sealed class PaperCuttingScissorController : Controller<PaperCuttingPage>, IGrab
{
    const int NoFinger = -1000, PutAway = -9999;

    /// <summary>How far each blade swings open, in degrees, and how long one swing takes.</summary>
    const float SnipAngle = 17, SnipSeconds = 0.1f;

    public PaperCuttingDirController dirController = new();

    Node rt = null!, rtLeftHandle = null!, rtRightHandle = null!, imgPaper = null!, rtCutRange = null!;
    float leftHandleOriginRotation, rightHandleOriginRotation;
    int pointerId = NoFinger;
    Vector2 posDelta;

    public bool IsHeld => pointerId >= 0;

    public bool IsLocked => pointerId == PutAway;

    protected override void OnStart()
    {
        rt = Node;
        rtLeftHandle = Node["left"];
        rtRightHandle = Node["right"];
        imgPaper = Node["right/paperPiece"];
        leftHandleOriginRotation = rtLeftHandle.LocalAngle;
        rightHandleOriginRotation = rtRightHandle.LocalAngle;
        rtCutRange = Node["cutRange"];
        pointerId = NoFinger;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != NoFinger)
            return;
        pointerId = e.Id;
        // Taken up, they stand upright in the hand, turning about the finger.
        posDelta = (Node.Position.XY - e.World.XY).Rotated(-Node.Angle);
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        Node.TurnTo(0, 0.1f);
        StartAnim();
        _PlayAMB("jiandaoyidong");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        Node.Position = (e.World.XY + posDelta).WithZ(0);
        rt.Anchored = rt.ClampRectToCanvas(page.Node, 0, 225, 100, -200);
        page.CutPaper(rtCutRange, dirController);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointerId)
            LetGo();
    }

    void LetGo()
    {
        pointerId = NoFinger;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        StopAnim();
        _StopAMB("jiandaoyidong");
    }

    /// <summary>The blades snip open and shut every 0.2 s.</summary>
    public void StartAnim()
    {
        rtLeftHandle.KillTweens();
        rtRightHandle.KillTweens();
        rtLeftHandle.LocalTurnTo(leftHandleOriginRotation + SnipAngle, SnipSeconds).Loops(-1, Loop.Yoyo);
        rtRightHandle.LocalTurnTo(rightHandleOriginRotation - SnipAngle, SnipSeconds).Loops(-1, Loop.Yoyo);
    }

    /// <summary>The blades close; the scrap on the blade that showed what they are for is gone for good.</summary>
    public void StopAnim()
    {
        rtLeftHandle.KillTweens();
        rtRightHandle.KillTweens();
        rtLeftHandle.LocalTurnTo(leftHandleOriginRotation, SnipSeconds);
        rtRightHandle.LocalTurnTo(rightHandleOriginRotation, SnipSeconds);
        imgPaper.Hide();
    }

    public void Lock() => pointerId = PutAway;

    public void Release()
    {
        if (IsHeld)
            LetGo();
    }
}
