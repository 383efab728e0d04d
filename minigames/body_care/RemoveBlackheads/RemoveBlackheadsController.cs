/*
 * Runs a single pore from hidden to pulled out, with _pointerId as its state: not pressable, free,
 * or the id of the finger that holds it. ShowBlackHead must run first, as presses are ignored
 * until its pop-up ends. A press claims the pore, drags move and stretch the blackhead, and
 * letting go slides it back, while a long enough pull hands it to physics in ThrowBlackHead. The
 * line drawn as its plug is refreshed late in each frame until it snaps.
 */
namespace Plinkaroo.Levels.RemoveBlackheads;

/// <summary>
/// One pore. Its blackhead follows the finger ever more closely the further it is pulled, within the pore's reach, and
/// stretches a waxy plug behind it; pulled <see cref="PullOutDistance"/> from its place it shoots out.
/// </summary>
sealed class RemoveBlackheadsController : Controller<RemoveBlackheadsPage>
{
    /// <summary>
    /// Both markers are negative so that IsHeld can tell a real finger by an id of 0 or more.
    /// </summary>
    const int Free = -1000;
    const int NotPressable = -99999;

    /// <summary>Canvas units of drag at which the blackhead would follow the finger fully.</summary>
    const float FullFollowDrag = 1400;

    /// <summary>Canvas units from its place at which the blackhead comes out.</summary>
    public const float PullOutDistance = 400;

    /// <summary>
    /// Becomes null once the plug has snapped, which turns OnLateFrame and SetLengthWidth into
    /// no-ops.
    /// </summary>
    Line? _blackHeadLine;
    Node _rt = null!;
    UIDepth _theCanvas = null!;
    Node _rtBlackHead = null!;
    Node _rtBlackHeadModel = null!;
    Node _rtHoleModel = null!;
    Node _rtEndPoint = null!;
    Collider _theCollider = null!;
    int _pointerId = NotPressable;
    /// <summary>
    /// The world point where the finger went down, from which the whole drag is measured.
    /// </summary>
    Vector2 _posDelta;
    Vector2 _originAnchorPos;
    Node _rtTopPoint = null!;
    ISFX? _ziziziSFX;
    /// <summary>
    /// Keeps the buzz to one play per hold, even when the sound ends before the finger lifts.
    /// </summary>
    bool _isPlaiedZIZIZI;
    Cooldown _blackHeadShakeTime;

    public bool IsOk { get; private set; }

    /// <summary>Up and ready to be pulled.</summary>
    public bool IsPressable => _pointerId == Free;

    public Node BlackHead => _rtBlackHead;

    /// <summary>A finger is pulling it.</summary>
    public bool IsHeld => _pointerId >= 0;

    /// <summary>The pulling finger's last point, in the world.</summary>
    public Vector2 Finger { get; private set; }

    protected override void OnCreate()
    {
        _rt = Node;
        _blackHeadLine = Node.Get<Line>();
        _theCanvas = Node.Get<UIDepth>();
        _rtBlackHead = Node["blackHead"];
        _rtBlackHeadModel = _rtBlackHead["blackHeadModel"];
        _rtHoleModel = Node["holeModel"];
        _rtEndPoint = Node["endPoint"];
        _theCollider = Node.Get<Collider>();
        _rtTopPoint = _rtBlackHead["topPoint"];
        // Taken before anything moves the blackhead: it is both the zero of the pull distance and
        // the place to slip back to.
        _originAnchorPos = _rtBlackHead.Anchored;
        _rtBlackHead.Hide();
        _blackHeadLine.Enabled = false;
        _pointerId = NotPressable;
    }

    public void ShowBlackHead()
    {
        _PlaySFX($"bo0{Rand.Int(1, 4)}");
        _rtBlackHead.Scale = Vector3.Zero;
        _rtBlackHead.Show();
        _rtBlackHead.ScaleTo(1, 0.1f).OnComplete(() =>
        {
            if (_blackHeadLine is { } line)
                line.Enabled = true;
            _pointerId = Free;
        });
        _rtHoleModel.KillTweens();
        _rtHoleModel.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).Then(_rtHoleModel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != Free || IsPausedOrWon)
            return;
        _pointerId = e.Id;
        _posDelta = e.World.XY;
        Finger = e.World.XY;
        _rtBlackHead.KillTweens();
        _rtBlackHead.ScaleTo(2, 0.1f);
        // Each grab takes two orders, the plug just below its pore: from 10, the line gets 10, the
        // canvas 11, and the next grab starts at 12, above both.
        _blackHeadLine!.SortingOrder = page.sortOrder++;
        _theCanvas.SetOrder(SortingLayer.GameUI, page.sortOrder++);
        _isPlaiedZIZIZI = false;
        Vibrate();
        page.Wince(true);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || IsOk)
            return;
        Finger = e.World.XY;
        var d = e.World.XY - _posDelta;
        // The share followed grows with the drag, so the offset grows with its square: 140 units
        // move the blackhead 14, 700 move it 350, and about 748 reach the 400 that pull it out, if
        // the collider reaches that far.
        float k = Maths.Clamp01(_rt.VectorToLocal(d).XY.Length / FullFollowDrag);
        // Measured from the resting place and not from where the blackhead is now, or each drag
        // event would add the whole travel again.
        var origin = _rt.ToWorld(_originAnchorPos).XY;
        _rtBlackHead.Position = _theCollider.ClosestPoint(origin + d * k);
        var up = (_rtBlackHead.Position - _rtEndPoint.Position).XY;
        // A zero-length direction cannot be normalised, so the old heading is kept.
        if (up.Length > 0.0001f)
            _rtBlackHead.Up = up.Normalized;
        float p = Vector2.Distance(_rtBlackHead.Anchored, _originAnchorPos) / PullOutDistance;
        SetLengthWidth(p);
        float c = Maths.Clamp01(p);
        // Takes over from the doubled size of the press and trades width for length: (2, 2) at
        // rest, (1.5, 2.5) halfway, (1, 3) at the end.
        _rtBlackHead.Scale = (2 - c, 2 + c, 1);
        BlackHeadShake();
        if (_ziziziSFX is null && !_isPlaiedZIZIZI)
        {
            _isPlaiedZIZIZI = true;
            _ziziziSFX = _PlaySFX("zizizi").OnEnd(() => _ziziziSFX = null);
        }
        if (p >= 1)
            PullOut();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == _pointerId)
            LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        // The lift may never arrive once focus is lost, so the hold ends here.
        if (!focused && _pointerId >= 0)
            LetGo();
    }

    protected override void OnLateFrame()
    {
        if (_blackHeadLine is not { } line)
            return;
        line.SetPoints(_rt.ToLocal(_rtTopPoint.Position).XY, _rt.ToLocal(_rtEndPoint.Position).XY);
    }

    /// <summary>Let go short of the pull: it slips back into its pore.</summary>
    void LetGo()
    {
        // Free at once, so it can be caught again while still sliding back; the press then stops
        // the slide.
        _pointerId = Free;
        StopBuzz();
        _rtBlackHead.KillTweens();
        _rtBlackHead.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        _rtBlackHead.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        _rtBlackHead.AnchorTo(_originAnchorPos, 0.1f).Ease(Ease.InOutSine);
        if (_blackHeadLine is not null)
        {
            Node.KillTweens();
            RestoreLine(0.1f);
        }
        page.Wince(false);
    }

    void PullOut()
    {
        // Set before the rest so that the same finger's later drags and its lift are ignored, and
        // nothing pulls the blackhead back.
        IsOk = true;
        _pointerId = NotPressable;
        // The ring marks a blackhead that is up; it does not fly off with it.
        _rtBlackHead.Find("halo")?.Hide();
        _rt.SetParent(page.Node, keepWorldPose: true);
        // The direction must be read before the throw starts moving the end point.
        ThrowBlackHead((_rtTopPoint.Position - _rtEndPoint.Position).XY.Normalized);
        _rtHoleModel.FadeTo(0, 0.5f).Ease(Ease.InOutSine).OnComplete(() => _rtHoleModel.Hide());
        // The shared counter is not advanced, so the flying one stays above the next fifty grabs,
        // at two orders each.
        _theCanvas.SetOrder(SortingLayer.GameUI, page.sortOrder + 100);
        page.LightNoseAnim();
        Vibrate(20);
        StopBuzz();
        _PlaySFX("maobo").SetPitch(Rand.Float(0.6f, 1));
        page.Wince(false);
    }

    void StopBuzz()
    {
        _ziziziSFX?.Stop();
        _ziziziSFX = null;
    }

    public void SetLengthWidth(float curProgress)
    {
        if (_blackHeadLine is not { } line)
            return;
        float p = Maths.Clamp01(curProgress);
        float start = Maths.Lerp(32, 15, p);
        line.Width = start;
        // The curve is a factor on Width, hence the division: the plug tapers from 32 to 19.5 at
        // rest and from 15 to 10 at full pull.
        line.WidthCurve = Curve.Linear(1, Maths.Lerp(19.5f, 10, p) / start);
    }

    void BlackHeadShake()
    {
        if (!_blackHeadShakeTime.Ready(0.07f))
            return;
        // Shakes only the inner model, as the drag itself sets the scale and heading of its
        // parent.
        _rtBlackHeadModel.KillTweens();
        _rtBlackHeadModel.ShakeRotation(0.07f, Rand.Float(1, 3), 10);
        _rtBlackHeadModel.ScaleTo(1 / 1.15f, 1.15f, 0.05f).Ease(Ease.InOutSine).Then(_rtBlackHeadModel.ScaleTo(1, 1, 0.05f).Ease(Ease.InOutSine));
    }

    /// <summary>It shoots off nose first; the plug stretches after it for a moment, then snaps.</summary>
    void ThrowBlackHead(Vector2 forceDir)
    {
        var rb = _rtBlackHead.Get<Body>();
        rb.Type = BodyType.Dynamic;
        rb.AddImpulse(forceDir * Rand.Float(150, 160));
        // Speed over gravity is the time to the top of the flight, and the plug lasts 0.15 of it:
        // a 2 second rise gives 0.3. A level throw gives almost 0, so it snaps at once.
        float t = MathF.Abs(rb.Velocity.y / (Physics.Gravity.y * rb.GravityScale)) * 0.15f;
        // Kept in the blackhead's own space, so that the point the plug's end chases flies along
        // with it.
        var catchAt = _rtBlackHead.ToLocal(Vector3.Lerp(_rtEndPoint.Position, _rtTopPoint.Position, 0.8f));
        Tween.Value(0, 1, 2 * t, v =>
        {
            var target = _rtBlackHead.ToWorld(catchAt);
            _rtEndPoint.Position = Vector3.Lerp(_rtEndPoint.Position, target, Maths.Clamp01(v));
        }).Ease(Ease.InQuad).Link(_rtEndPoint);
        Node.After(t, () =>
        {
            if (_blackHeadLine is { } line)
                line.Enabled = false;
            _blackHeadLine = null;
            var img = _rtBlackHead["theImg"];
            img.Show();
            img.ScaleTo(0.6f, 0.07f).Ease(Ease.InOutSine)
                .Then(img.ScaleTo(1, 0.1f).Ease(Ease.InOutSine))
                .Then(img.ScaleTo(0.8f, 0.07f).Ease(Ease.InOutSine))
                .Then(img.ScaleTo(1, 0.07f).Ease(Ease.InOutSine));
        });
        RestoreLine(2 * t);
        _rtBlackHead.ScaleTo(1, t);
        StartRoutine(ControllerArrowRotate(rb));
        // Runs on real time, so a slowed or stopped game clock does not delay the hiding.
        Tween.After(4, () => Node.Hide()).RealTime().Link(Node);
    }

    Tween RestoreLine(float duration) => Tween.Value(1, 0, duration, SetLengthWidth).Link(Node);

    /// <summary>Turns the flying blackhead to point along its flight.</summary>
    static IEnumerator ControllerArrowRotate(Body rb)
    {
        while (true)
        {
            // Skipped when nearly still, as there is no direction to take. Flight to the right
            // gives 90 + 180 = 270 degrees, which points its up side right.
            if (rb.Velocity.Length > 0.0001f)
                rb.MoveRotation(Vector2.SignedAngle(Vector2.Up, -rb.Velocity.Normalized) + 180);
            yield return Wait.FixedStep;
        }
    }
}
