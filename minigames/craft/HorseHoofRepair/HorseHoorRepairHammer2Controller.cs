namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>The hammer. Held by its handle it keeps swinging, and every blow that lands on a nail not yet home drives it further.</summary>
sealed class HorseHoorRepairHammer2Controller : GrabController<HorseHoofRepairPage>
{
    /// <summary>Its resting anchored position on the bench.</summary>
    public Vector2 _originAnchorPos;

    Node _rt = null!, _rtModel = null!, _rtFlash = null!;
    Vector3 _lastPointerDownLocalPos;
    Vector2 _curScreenPos;
    [Transient] Tween? swinging;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rt = Node;
        _originAnchorPos = _rt.Anchored;
        _rtModel = Node["model"];
        _rtFlash = Node["flash"];
    }

    protected override void OnGrab(PointerEvent e)
    {
        _lastPointerDownLocalPos = _rtModel.LocalPosition;
        _curScreenPos = e.Position;
        _rt.KillTweens();
        _rt.LocalTurnTo(0, 0.1f).OnUpdate(UpdatePosition);
        _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnComplete(StartHammerAnim);
        _PlaySFX("shitouda");
        Vibrate();
    }

    /// <summary>Keeps the handle under the finger, however the hammer turns.</summary>
    public void UpdatePosition()
    {
        var at = (Vector3)Camera.Main.ScreenToWorld(_curScreenPos) + _rt.VectorToWorld(-_lastPointerDownLocalPos);
        _rt.Position = new Vector3(at.x, at.y, 0);
    }

    protected override void OnMove(PointerEvent e)
    {
        _curScreenPos = e.Position;
        UpdatePosition();
    }

    /// <summary>Wind up, strike, and again, for as long as the hammer is held.</summary>
    public void StartHammerAnim()
    {
        swinging = Tween.Sequence()
            .Append(_rtModel.LocalTurnTo(-25, 0.2f).Ease(Ease.InOutSine))
            .Append(_rtModel.LocalTurnTo(10, 0.07f).Ease(Ease.OutQuad))
            .AppendCallback(Strike)
            .Targeting(_rtModel).Link(Node).OnComplete(StartHammerAnim);
    }

    void Strike()
    {
        if (!page.TryAddPress(_rtFlash))
            return;
        _rtFlash.KillTweens();
        _rtFlash.Show();
        _rtFlash.LocalRotation = Quaternion.Euler(0, 0, Rand.Float(0, 360));
        _rtFlash.Scale = new Vector3(Rand.Float(1, 1.2f), Rand.Float(1, 1.2f), 1);
        Node.After(0.05f, () => _rtFlash.Hide()).Targeting(_rtFlash);
        page.HorseShake1();
    }

    public void StopHammerAnim()
    {
        swinging?.Kill();
        swinging = null;
        _rtModel.KillTweens();
        _rtModel.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
    }

    protected override void OnRelease()
    {
        _rt.KillTweens();
        _rt.LocalTurnTo(90, 0.1f);
        _rt.ScaleTo(0.9f, 0.1f).Ease(Ease.InOutSine);
        _rt.AnchorTo(_originAnchorPos, 0.1f).Ease(Ease.InOutSine);
        StopHammerAnim();
        _PlaySFX("chuiziluodi02");
        Vibrate();
    }

    /// <summary>Retires the hammer to its rest for good.</summary>
    public void BackToOrigin()
    {
        Lock();
        _rt.KillTweens();
        _rt.AnchorTo(_originAnchorPos, 0.2f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(90, 0.2f).Ease(Ease.InOutSine);
        StopHammerAnim();
        _rt.ScaleTo(1, 0.1f);
    }
}
