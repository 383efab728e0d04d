/*
 * Turns one finger's touches into the level's two stages, with _pointerId deciding who may act and
 * _isOpening deciding which stage a touch drives. At first a drag carries the opener until the
 * page's TryAbsCap accepts its position, which hangs it under the cap and frees it for a new
 * press. After that, drags gather a signed sweep round the hook, and LeverStep spends it on a
 * springy turn or hands over to Pop, which starts the page's GameWin. The scene and the
 * walkthrough read these fields to follow progress.
 */
namespace Plinkaroo.Levels.OepnBottleCap;

/// <summary>
/// The bottle opener: dragged about until it snaps onto the cap, then levered by circling the finger round its hook.
/// </summary>
sealed class OpenBottleCapBottleOpener : Controller<OepnBottleCapPage>
{
    /// <summary>
    /// Markers kept in _pointerId: Free accepts a new press, Locked refuses it. Both lie below -9,
    /// the floor from which an id counts as a finger holding the opener.
    /// </summary>
    const int Free = -1000, Locked = -9999;
    /// <summary>Counter-clockwise sweep of one touch that counts, in degrees.</summary>
    const float SweepCap = 120;
    /// <summary>Lever turn per degree of sweep.</summary>
    const float GearRatio = 0.2f;
    /// <summary>Lever turn gathered before a step is taken.</summary>
    const float StepThreshold = 12;
    /// <summary>A step whose target passes this pops the cap.</summary>
    const float PopAngle = 40;
    /// <summary>Steps up to this target leave the cap alone.</summary>
    const float CapBendsPast = 15;

    public int _pointerId = Free;
    public Node _rt = null!;
    public OepnBottleCapPage _page = null!;
    public Node _rtCapEdge = null!;
    public Node _rtCap = null!;
    public float _lastRotateTime;
    public Vector2 _lastPointerPos;
    public bool _isOpening;
    /// <summary>
    /// Net sweep of the current touch in degrees: stops at SweepCap but has no lower limit.
    /// </summary>
    public float _curTimeLoopDragAngleAmount;
    /// <summary>
    /// Signed lever turn not yet spent, cleared by each press and each step; after the pop it holds
    /// -1000, which the scene reads as the cap being off.
    /// </summary>
    public float _angleDeltaAmount;
    public bool _isLockRotate;
    public float _curRotateAAA;
    public bool _isFristPry = true;
    public Vector3 _moveDelta;

    protected override void OnCreate()
    {
        _rt = Node;
        _page = page;
        _rtCapEdge = Node["capEdge"];
        _rtCap = Node["theCap"];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != Free)
            return;
        if (_isOpening)
            OnPathPointerDown_Rotate(e);
        else
            OnPathPointerDown_Move(e);
        _PlaySFX("matitie01");
        Vibrate();
    }

    void OnPathPointerDown_Move(PointerEvent e)
    {
        _pointerId = e.Id;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine);
        _moveDelta = _rt.Position - (Vector3)e.World;
    }

    void OnPathPointerDown_Rotate(PointerEvent e)
    {
        _pointerId = e.Id;
        _lastPointerPos = e.World;
        _lastRotateTime = Time.Now;
        // Cleared by hand because the step tween that would have unlocked it is killed just below.
        _isLockRotate = false;
        _curTimeLoopDragAngleAmount = 0;
        _angleDeltaAmount = 0;
        _rt.KillTweens();
        _page.BottleCap.KillTweens();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        if (_isOpening)
            OnPathDrag_Rotate(e);
        else
            OnPathDrag_Move(e);
    }

    void OnPathDrag_Move(PointerEvent e)
    {
        var p = (Vector3)e.World + _moveDelta;
        _rt.Position = (p.x, p.y, 0);
        _rt.Anchored = _rt.ClampRectToCanvas(_page.Node, -300, 300, 0, 0);
        if (!_page.TryAbsCap(_rt.Position, out var target))
            return;
        // Locking makes the rest of this drag, its release and new presses miss the id checks
        // while the opener settles, so levering needs a fresh press.
        _pointerId = Locked;
        _isOpening = true;
        _rt.KillTweens();
        // Reparent first: the anchored position and local angle aimed at below are measured in the
        // cap's frame.
        _rt.SetParent(target.Parent, keepWorldPose: true);
        _rt.AnchorTo(target.Anchored, 0.1f);
        _rt.ScaleTo(1, 0.1f);
        _rt.LocalTurnTo(target.LocalAngle, 0.1f).OnComplete(() =>
        {
            _rtCapEdge.Show();
            _pointerId = Free;
            // Now it sits on the cap, show that the handle is swung up round the hook, until the first step.
            _page.Node.FirstMoveHint(Node["handleEnd"], _page.BottleCap["pryTo"], until: () => !_isFristPry);
        });
        _PlaySFX("matitie02");
        Vibrate();
    }

    void OnPathDrag_Rotate(PointerEvent e)
    {
        Vector2 p = e.World, o = _rt.Position;
        float a = Vector2.SignedAngle(_lastPointerPos - o, p - o);
        float prev = _curTimeLoopDragAngleAmount;
        _curTimeLoopDragAngleAmount = MathF.Min(prev + a, SweepCap);
        // Only sweep that fits under the cap counts: at 115, a move of 10 adds 5, or 1 degree of
        // lever. Moving back subtracts in full, so a touch that first goes back 30 must come
        // forward more than 90 to earn a step.
        float s = MathF.Min(MathF.Abs(_curTimeLoopDragAngleAmount - prev), MathF.Abs(a));
        _angleDeltaAmount += s * (a >= 0 ? 1 : -1) * GearRatio;
        if (_angleDeltaAmount > StepThreshold && !_isLockRotate)
            LeverStep();
        _lastPointerPos = p;
    }

    void LeverStep()
    {
        float z = _rt.LocalAngle;
        // With 12.4 gathered, a lever at 10 swings to 34.8, settles at 22.4 and bends the cap by
        // 1.24; one at 30 would reach 42.4 and pops instead.
        float target = RuleAngle(z + _angleDeltaAmount);
        if (target > PopAngle)
        {
            Pop();
            return;
        }
        _isLockRotate = true;
        _rt.KillTweens();
        _rt.LocalTurnTo(RuleAngle(z + 2 * _angleDeltaAmount), 0.1f)
            .Then(_rt.LocalTurnTo(target, 0.1f))
            .OnComplete(() => _isLockRotate = false);
        _curRotateAAA = target;
        if (target > CapBendsPast)
        {
            _page.BottleCap.KillTweens();
            _page.CapRotate(_angleDeltaAmount * 0.1f);
        }
        _PlaySFX("bankaipingqi");
        if (_isFristPry)
        {
            _isFristPry = false;
            _PlaySFX("qi");
        }
        _angleDeltaAmount = 0;
    }

    /// <summary>The cap flies off one way and the opener the other.</summary>
    void Pop()
    {
        // Stays locked for good, which also stops OnLateFrame's shaking from killing the bottle's
        // winning jump.
        _pointerId = Locked;
        var d1 = _rt.Up.XY.Rotated(-15);
        var d2 = _rt.Up.XY.Rotated(30);
        _page.BottleCap.Hide();
        _rtCapEdge.Hide();
        _rtCap.Show();
        // The opener hangs under the cap just hidden, and its own cap picture under it, so both
        // move to the page to stay visible and fly apart.
        _rt.SetParent(_page.Node, keepWorldPose: true);
        _rtCap.SetParent(_page.Node, keepWorldPose: true);
        _rt.LeavesTheScreen();
        _rtCap.LeavesTheScreen();
        _rt.KillTweens();
        _rt.AnchorTo(d1.Normalized * 2400, 0.2f).Relative();
        _rtCap.AnchorTo(d2.Normalized * 2400, 0.2f).Relative().Ease(Ease.OutCubic).OnComplete(() =>
        {
            _rt.Hide();
            _rtCap.Hide();
        });
        _PlaySFX("pinggaidakai");
        Vibrate(20);
        _page.GameWin();
        _angleDeltaAmount = -1000;
        _PlaySFX("qi").SetPitch(Rand.Float(0.8f, 1));
        Node.After(0.1f, () => _PlaySFX("qi").SetPitch(Rand.Float(0.8f, 1)));
        Node.After(0.2f, () => _PlaySFX("qi").SetPitch(Rand.Float(0.8f, 1)));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == _pointerId)
            LetGo();
    }

    /// <summary>Losing focus lets go as a lifted finger does.</summary>
    protected override void OnFocus(bool focused)
    {
        // Testing for a held finger, not just for Free, keeps a focus loss from undoing Locked
        // during the snap or after the pop.
        if (!focused && _pointerId >= -9)
            LetGo();
    }

    void LetGo()
    {
        _pointerId = Free;
        // Once hooked on, the tweens are left running so a step can settle and unlock itself.
        if (!_isOpening)
        {
            _rt.KillTweens();
            _rt.ScaleTo(1, 0.1f);
        }
    }

    protected override void OnLateFrame()
    {
        if (_pointerId >= -9 && _isOpening)
            _page.LightCupShake();
    }

    /// <summary>
    /// Maps 0 to 360 onto -180 to 180, so a slight backward tilt of 350 reads as -10 and does not
    /// pass PopAngle.
    /// </summary>
    public static float RuleAngle(float angle) => angle > 180 ? angle - 360 : angle;
}
