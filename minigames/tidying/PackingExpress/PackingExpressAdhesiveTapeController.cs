/*
 * Takes the tape roll through three stages, told apart by two fields. With no _coveringBox the
 * roll follows the finger until the page finds a parcel under it; with a parcel it is pulled
 * upward, and once _isDraggingTheTape is set, further pull stretches and then tears it. One finger
 * owns the roll through pointerId, and OnDrag sends its movement to the stage in force. The parcel
 * works out the snapping positions and draws the strip, while this class moves the roll. Lifting
 * the finger midway keeps the stage, so a later press carries on from there.
 */
namespace Plinkaroo.Levels.PackingExpress;

/// <summary>
/// The roll of parcel tape. Carried to a waiting parcel its end sticks on the mark; pulled upward it lays the strip along the
/// seam, and pulled on past the far mark it tears the strip off.
/// </summary>
sealed class PackingExpressAdhesiveTapeController : Controller<PackingExpressPage>
{
    /// <summary>Canvas units above the roll's tape edge that the finger must rise past before the pull begins.</summary>
    const float PullStartsAbove = 250;

    /// <summary>Canvas units of pull beyond the far mark that tear the strip off.</summary>
    const float TearAfter = 260;

    /// <summary>
    /// Resting place read once at creation; the roll returns here when let go without a parcel.
    /// </summary>
    public Vector2 originAnchroPos;
    public Node rtState1 = null!;
    public Node rtState2 = null!;
    public Node rtTopPoint = null!;
    public Node rtTapeTop = null!;
    Node _rtModel = null!;
    public Node rt = null!;
    /// <summary>
    /// The id of the finger holding the roll; -1000 means that none does.
    /// </summary>
    public int pointerId = -1000;
    public Vector2 posDelta;
    bool _isDraggingTheTape;
    /// <summary>
    /// Page point where the tearing pull began. It stays put during the pull, so the distance is
    /// measured from the start and not from call to call.
    /// </summary>
    Vector2 _lastDragPos;
    /// <summary>
    /// Screen height the finger must pass before the roll moves up.
    /// </summary>
    Vector2 _lastScreenPos;
    PackingExpressBoxController? _coveringBox;

    public Node Rt => rt;
    public Node RtTapeTop => rtTapeTop;

    /// <summary>The parcel being taped, if any.</summary>
    public PackingExpressBoxController? CoveringBox => _coveringBox;

    protected override void OnCreate()
    {
        // Must come first, since it sets rt, which is read below for the resting place.
        InitInput();
        _rtModel = Node["model"];
        rtState1 = _rtModel["state1"];
        rtState2 = _rtModel["state2"];
        rtTapeTop = rtState2["tapeTop"];
        rtTopPoint = rtState2["topPoint"];
        originAnchroPos = rt.Anchored;
    }

    void InitInput()
    {
        pointerId = -1000;
        rt = Node;
    }

    public void SetState(int state)
    {
        rtState1.Show(state == 0);
        rtState2.Show(state == 1);
    }

    Vector2 FingerWorld(Vector2 screen) => Camera.Main.ScreenToWorld(screen).XY;

    /// <summary>
    /// Measuring in the page's frame keeps the tearing distance in canvas units whatever the
    /// screen's resolution.
    /// </summary>
    Vector2 PageLocal(Vector2 screen) => page.Node.ToLocal(Camera.Main.ScreenToWorld(screen).WithZ(0)).XY;

    /// <summary>
    /// A second finger is ignored while one holds the roll. A press on a stuck roll takes a new
    /// starting point for its stage instead of moving it.
    /// </summary>
    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != -1000)
            return;
        pointerId = e.Id;
        if (_coveringBox is null)
        {
            rt.KillTweens();
            rt.ScaleTo(1.1f, 0.1f);
            rt.Position = (FingerWorld(e.Position) + posDelta).WithZ(0);
        }
        else if (_isDraggingTheTape)
            _lastDragPos = PageLocal(e.Position);
        else
            _lastScreenPos = e.Position;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        SetState(1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        if (_coveringBox is null)
        {
            rt.Position = (FingerWorld(e.Position) + posDelta).WithZ(0);
            if (page.TryCoverTargetBox(this, out var box))
                Attach(box!);
        }
        // The call that attaches the roll falls through to here too, but Attach has just set the
        // height to pass 250 units above the tape edge.
        if (_coveringBox is not { } taping)
            return;
        if (_isDraggingTheTape)
            Tear(e, taping);
        else
            Pull(e, taping);
    }

    /// <summary>
    /// The order matters: the roll is placed on the mark first, because both the strip's length and
    /// the height to pass are read from where its top point then lies.
    /// </summary>
    void Attach(PackingExpressBoxController box)
    {
        _coveringBox = box;
        rt.KillTweens();
        rtTapeTop.Hide();
        rt.LocalPosition = box.GetAdsorption(rt, rtTapeTop).WithZ(0);
        box.UpdateTape(rtTopPoint.Position);
        box.AdsorptionAnim(rt, rtTapeTop);
        var above = rtTopPoint.Parent!.ToWorld(rtTopPoint.LocalPosition + new Vector3(0, PullStartsAbove, 0));
        _lastScreenPos = Camera.Main.WorldToScreen(above).XY;
        _isDraggingTheTape = false;
        _PlaySFX("tiezhu");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
    }

    /// <summary>
    /// Downward movement is ignored, so a laid strip never shortens.
    /// </summary>
    void Pull(PointerEvent e, PackingExpressBoxController box)
    {
        if (e.Delta.y <= 0 || e.Position.y <= _lastScreenPos.y)
            return;
        rt.Anchored += (0, e.Delta.y);
        // True once the top point comes within the parcel's snapping distance of the far mark; the
        // roll is then set exactly on it and the next drag starts the tearing stage.
        if (box.UpdateTape(rtTopPoint.Position))
        {
            _isDraggingTheTape = true;
            _lastDragPos = PageLocal(e.Position);
            rt.LocalPosition = box.GetAdsorptionEndPoint(rt, rtTopPoint).WithZ(0);
        }
        else
            box.CoveringAnim(MathF.Max(0, e.Delta.y));
        // The height to pass rises only while the finger is over the roll.
        if (rt.ContainsScreenPoint(e.Position))
            _lastScreenPos = e.Position;
    }

    void Tear(PointerEvent e, PackingExpressBoxController box)
    {
        var finger = PageLocal(e.Position);
        if (finger.y <= _lastDragPos.y)
            return;
        float d = Vector2.Distance(_lastDragPos, finger);
        if (d <= TearAfter)
        {
            // The roll stretches with the pull: at 130 of 260 units its height scale is 0.9 + 0.15
            // = 1.05, and at 260 it reaches 1.2.
            _rtModel.Scale = (0.9f, 0.9f + 0.3f * d / TearAfter, 0);
            return;
        }
        // Past the limit the roll leaps to the finger, which still holds it and can carry it
        // straight to another parcel.
        rt.Position = (FingerWorld(e.Position) + posDelta).WithZ(0);
        rt.KillTweens();
        rt.ShakeScale(0.1f, 0.2f, 20, 90, fadeOut: true);
        _rtModel.KillTweens();
        _rtModel.ScaleTo(0.9f, 0.1f);
        _rtModel.LocalAngle = 0;
        _rtModel.ShakeRotation(0.1f, new Vector3(0, 0, 3), 30, 90, fadeOut: false);
        // The parcel plays its closing bounce and then has the page remove it, so the roll lets go
        // of it here at once.
        box.CompleteCoverAnim();
        _coveringBox = null;
        _isDraggingTheTape = false;
        rtTapeTop.Show(true);
        page.ScreenShake();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        // A finger lost with the window never lifts: let the roll go, or no later press could take it again.
        if (!focused && pointerId != -1000)
            LetGo();
    }

    /// <summary>
    /// Without a parcel the roll glides home. On a parcel it stays stuck, and in the tearing stage
    /// only the stretch is undone, so the next press needs the full 260 units again.
    /// </summary>
    void LetGo()
    {
        pointerId = -1000;
        if (_coveringBox is null)
        {
            rt.KillTweens();
            rt.ScaleTo(1, 0.1f);
            rt.AnchorTo(originAnchroPos, 0.2f);
            SetState(0);
        }
        else if (_isDraggingTheTape)
            _rtModel.ScaleTo(0.9f, 0.1f);
    }
}
