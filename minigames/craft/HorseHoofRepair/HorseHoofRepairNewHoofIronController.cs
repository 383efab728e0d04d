namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>The new shoe. Carried where the finger took it, it fits itself onto the hoof once it comes near enough, for good.</summary>
sealed class HorseHoofRepairNewHoofIronController : GrabController<HorseHoofRepairPage>
{
    /// <summary>Its resting anchored position on the bench.</summary>
    public Vector2 _hoofIronAnchorPos;

    Node _rt = null!;
    bool _isLocket;
    Vector3 _lastPointerDownLocalPos;
    Vector2 _curScreenPos;

    /// <summary>It sits on the hoof.</summary>
    public bool IsRight { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rt = Node;
        _hoofIronAnchorPos = _rt.Anchored;
    }

    protected override bool CanGrab(PointerEvent e) => !_isLocket;

    protected override void OnGrab(PointerEvent e)
    {
        _lastPointerDownLocalPos = _rt.ToLocal(e.World);
        _curScreenPos = e.Position;
        _rt.KillTweens();
        _rt.LocalTurnTo(0, 0.1f).OnUpdate(UpdatePosition);
        _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        _PlaySFX("matitie01");
        Vibrate();
    }

    /// <summary>Keeps the point where the finger took the shoe under the finger, however the shoe turns.</summary>
    public void UpdatePosition()
    {
        var at = (Vector3)Camera.Main.ScreenToWorld(_curScreenPos) + _rt.VectorToWorld(-_lastPointerDownLocalPos);
        _rt.Position = new Vector3(at.x, at.y, 0);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (_isLocket)
            return;
        _curScreenPos = e.Position;
        UpdatePosition();
        if (!page.TryAdsorptionNewHoofIron(_rt, out var slot))
            return;
        _isLocket = true;
        Lock();
        _rt.KillTweens();
        _rt.SetParent(slot!, keepWorldPose: true);
        _rt.AnchorTo(Vector2.Zero, 0.1f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        _PlaySFX("matitie02");
        Vibrate();
        _rt.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnComplete(() => IsRight = true);
            page.HorseShake2();
        });
        IsRight = true;
    }

    protected override void OnRelease()
    {
        if (_isLocket)
            return;
        _rt.KillTweens();
        _rt.LocalTurnTo(90, 0.1f);
        _rt.ScaleTo(0.9f, 0.1f).Ease(Ease.InOutSine);
        _rt.AnchorTo(_hoofIronAnchorPos, 0.1f).Ease(Ease.InOutSine);
        _PlaySFX("matitie01");
    }
}
