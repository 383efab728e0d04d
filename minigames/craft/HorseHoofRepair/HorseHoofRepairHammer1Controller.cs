namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>
/// The claw hammer. Carried by its handle it straightens up; brought near an old nail it hooks onto it, and turning the finger
/// clockwise round the head levers the nail out onto the bench. Let go while it pries, it stays hooked.
/// </summary>
sealed class HorseHoofRepairHammer1Controller : GrabController<HorseHoofRepairPage>
{
    const float originY = -975;

    /// <summary>The hammer's resting turn on the bench, in degrees.</summary>
    const float RestAngle = -120;

    /// <summary>The share of the finger's turn that the claw follows.</summary>
    const float Leverage = 0.75f;

    /// <summary>The claw turns clockwise from upright down to this world angle, in degrees, where the nail comes out.</summary>
    const float FullPry = 335;

    bool _isStartPry;
    Node _rtCheckPoint = null!, _rtHammerModel = null!, _rt = null!, _rtTopPoint = null!;
    bool _isLocket;
    Node? _rtCurOldScrew;
    Vector3 _lastPointerPos;
    Vector2 _lastClickLocalPos;
    float _dragDistance;
    int _screwCount;
    float _dragAngleAmount;
    bool _isFirstAdsorption, _isFirstDrag;

    /// <summary>Set once every nail is out: a release then leaves the hammer where it is.</summary>
    public bool stopPointerUp;

    /// <summary>The claw is hooked on a nail, and turning the handle levers it.</summary>
    public bool IsPrying => _isStartPry && !_isLocket;

    protected override void OnCreate()
    {
        base.OnCreate();
        _isStartPry = false;
        _rtHammerModel = Node["hammerModel"];
        _rtCheckPoint = _rtHammerModel["targetPoint"];
        _rt = Node;
        _rtTopPoint = Node["topPoint"];
    }

    protected override void OnFrame() => Node["turnHint"].Show(IsPrying && _screwCount == 0 && !page.IsWin);

    protected override bool CanGrab(PointerEvent e) => !_isLocket;

    protected override void OnGrab(PointerEvent e)
    {
        if (!_isStartPry)
        {
            _PlaySFX("shitouda");
            Vibrate();
        }
        _lastClickLocalPos = _rtTopPoint.Anchored;
        _isFirstDrag = true;
        _lastPointerPos = e.World;
        _dragDistance = 0;
    }

    protected override void OnMove(PointerEvent e)
    {
        if (_isLocket)
        {
            _lastPointerPos = e.World;
            return;
        }
        if (_isStartPry)
            Pry(e);
        else
            Carry(e);
    }

    void Carry(PointerEvent e)
    {
        _dragDistance = Maths.Clamp(_dragDistance + e.Delta.Length, 0, 200);
        _rt.LocalRotation = Quaternion.Slerp(_rt.LocalRotation, Quaternion.Identity, _dragDistance / 200);
        _rt.Position = (Vector3)e.World + _rt.VectorToWorld(-(Vector3)_lastClickLocalPos);
        _lastPointerPos = e.World;

        if (!page.TryAdsorptionOldScrew(_rtCheckPoint, out var screw) || MathF.Abs(Maths.DeltaAngle(_rtHammerModel.LocalAngle, 0)) > 0.01f)
            return;
        _isStartPry = true;
        _isLocket = true;
        var parent = _rt.Parent!;
        var target = _rt.LocalPosition - parent.ToLocal(_rtCheckPoint.Position) + parent.ToLocal(screw!.Position);
        _rt.KillTweens();
        _rt.LocalMoveTo(new Vector3(target.x, target.y, 0), 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            screw.Get<Canvas>().SortingOrder = 21;
            _isLocket = false;
            _isFirstAdsorption = true;
            _rtHammerModel.LocalRotation = Quaternion.Identity;
        });
        _isFirstAdsorption = true;
        _isFirstDrag = true;
        _rtCurOldScrew = screw;
    }

    void Pry(PointerEvent e)
    {
        if (_isFirstDrag)
        {
            _PlaySFX("zizizi02");
            _isFirstDrag = false;
        }
        Vector3 p = e.World;
        // The first move after hooking on only sets where the turn is measured from, so the hammer's jump onto the nail
        // does not count as a turn either way.
        if (_isFirstAdsorption)
        {
            _lastPointerPos = p;
            _isFirstAdsorption = false;
        }
        Vector2 c = _rtHammerModel.Position;
        float a = Vector2.SignedAngle((Vector2)_lastPointerPos - c, (Vector2)p - c);
        _lastPointerPos = p;
        // Only a clockwise turn pries; a finger that does not turn at all moves nothing.
        if (a >= 0)
            return;

        float z = Maths.Clamp(Maths.Repeat(Leverage * a + _rtHammerModel.Angle, 360), FullPry, 360);
        _rtHammerModel.Rotation = Quaternion.Euler(0, 0, z);
        float t = (z - FullPry) / -(360 - FullPry) + 1;
        var state1 = _rtCurOldScrew!["state1"];
        state1.Scale = Vector3.One * Maths.Lerp(1, 1.5f, Maths.Clamp01(t));
        state1.LocalPosition = Vector3.Lerp(Vector3.Zero, new Vector3(15, 15, 0), Ease.InSine.At(Maths.Clamp01(t)));

        _dragAngleAmount += MathF.Abs(Leverage * a);
        if (_dragAngleAmount > 5)
        {
            _dragAngleAmount = 0;
            page.LightHorseShake1(onFixedStep: false);
        }
        if (t >= 1)
            PullOut();
    }

    /// <summary>The nail comes out of its hole and jumps onto the bench.</summary>
    void PullOut()
    {
        var screw = _rtCurOldScrew!;
        _StopSFX("zizizi02");
        _PlaySFX("dingziluoxia");
        screw["state1"].Hide();
        screw["state2"].Show();
        screw.SetParent(page.RtGetherCollection, keepWorldPose: true);
        float y = page.GetOldScrewRandomY();
        float y0 = screw.Anchored.y;
        screw.LocalTurnTo(Rand.Float(-30, 30), 0.1f);
        screw.AnchorJumpTo((screw.Anchored.x + Rand.Float(0, 100), y), MathF.Abs(y - y0), 1, 0.3f).Linear().Link(Node).OnComplete(() =>
        {
            screw.Get<Canvas>().SortingOrder = _screwCount + 12;
            _screwCount++;
        });
        _rtCurOldScrew = null;
        _isStartPry = false;
        _rtHammerModel.KillTweens();
        _rtHammerModel.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        page.HorseShake2();
    }

    protected override void OnRelease()
    {
        _StopSFX("zizizi02");
        if (_isLocket || stopPointerUp || _isStartPry)
            return;
        _PlaySFX("chuiziluodi02");
        Vibrate();
        _rt.KillTweens();
        _rt.AnchorTo((0, originY), 0.1f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(RestAngle, 0.1f).Ease(Ease.InOutSine);
    }

    /// <summary>Retires the hammer to its rest on the bench.</summary>
    public void BackOrigin()
    {
        Lock();
        _isLocket = true;
        _rt.KillTweens();
        _rt.AnchorTo((0, originY), 0.2f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(RestAngle, 0.2f).Ease(Ease.InOutSine);
    }
}
