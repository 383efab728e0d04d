namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>
/// One new nail. Lifted out of the tray it rises over the finger; brought near an empty hole it drops in, for good. Each blow of
/// the hammer drives it further in, and four drive it home.
/// </summary>
sealed class HorseHoofRepairNewScrewCollection : GrabController<HorseHoofRepairPage>
{
    /// <summary>How far one blow drives the nail, of <see cref="_maxPress"/>.</summary>
    const float PressPerBlow = 26;

    /// <summary>Its shadow's reach while it stands in a hole undriven.</summary>
    static readonly Vector2 StandingShadow = (8, -20);

    Vector3 _posdelta;
    bool _isLocket;
    Vector2 _originAnchroPos;
    Node _rt = null!;
    Canvas _theCanvas = null!;
    Shadow _theShadow = null!;
    float _curPress;
    readonly float _maxPress = 100;

    /// <summary>It is driven home.</summary>
    public bool IsIn => _curPress >= _maxPress;

    protected override void OnStart()
    {
        base.OnStart();
        _rt = Node;
        _originAnchroPos = _rt.Anchored;
        _theCanvas = Node.Get<Canvas>();
        _theShadow = Node[1].Get<Shadow>();
    }

    protected override bool CanGrab(PointerEvent e) => !_isLocket;

    protected override void OnGrab(PointerEvent e)
    {
        _posdelta = _rt.Position - (Vector3)e.World;
        _rt.KillTweens();
        _rt.ScaleTo(1.2f, 0.1f);
        _theCanvas.SortingOrder = 11;
        _PlaySFX("dianjidingzi");
        Vibrate();
    }

    /// <summary>How far it has been lifted out of the tray, 0 to 1; a move to the side counts for 0.3 of one upwards.</summary>
    public float GetDistanceProcent()
    {
        var at = _rt.Anchored;
        return Maths.Clamp01((0.3f * MathF.Abs(at.x - _originAnchroPos.x) + MathF.Max(0, at.y - _originAnchroPos.y)) / 400);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (_isLocket)
            return;
        float p = GetDistanceProcent();
        float t = Maths.Clamp01(p);
        float lift = page.GetWorldLength(200);
        // The further it leaves the tray, the more it centres over the finger and rises above it.
        var offset = Vector3.Lerp(_posdelta, new Vector3(0, _posdelta.y + lift, 0), t);
        var at = (Vector3)e.World + offset;
        _rt.Position = new Vector3(at.x, at.y, 0);
        if (p > 0.8f)
            ShowCarried(true);
        else if (p < 0.3f)
            ShowCarried(false);

        if (!page.TryAdsorptionNewScrew(_rt, out var hole))
            return;
        ShowCarried(true);
        _theCanvas.SortingOrder = 10;
        _isLocket = true;
        Lock();
        _theShadow.Enabled = true;
        _rt.SetParent(hole!, keepWorldPose: true);
        Node[1].LocalTurnTo(Rand.Float(-30, 30), 0.1f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        ShowShadow((12, -30), 0.1f).Ease(Ease.InOutSine).OnComplete(() => ShowShadow(StandingShadow, 0.1f).Ease(Ease.InOutSine));
        _rt.AnchorTo(Vector2.Zero, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
            page.LightHorseShake1(onFixedStep: false);
        });
        _PlaySFX("dingziguding");
        Vibrate();
    }

    protected override void OnRelease()
    {
        if (_isLocket)
            return;
        _rt.KillTweens();
        _rt.AnchorTo(_originAnchroPos, 0.2f);
        _rt.ScaleTo(1, 0.1f);
        ShowCarried(false);
        _PlaySFX("dianjidingzi");
        Vibrate();
    }

    /// <summary>Child 0 is the nail standing in the tray, child 1 the nail as carried, point down.</summary>
    void ShowCarried(bool carried)
    {
        Node[0].Show(!carried);
        Node[1].Show(carried);
    }

    /// <summary>Moves the shadow's reach from where it is now towards a target.</summary>
    public Tween ShowShadow(Vector2 targetEffectDistance, float druation)
    {
        var start = _theShadow.Distance;
        return Tween.Value(0, 1, druation, v => _theShadow.Distance = Vector2.Lerp(start, targetEffectDistance, Maths.Clamp01(v))).Link(Node).Targeting(_theShadow);
    }

    /// <summary>One blow: the nail sinks into the hoof and its shadow goes.</summary>
    public void AddPress()
    {
        _curPress += PressPerBlow;
        float t = Ease.InQuad.At(Maths.Clamp01(_curPress / _maxPress));
        // The depth scale stays 1: a flat transform has no inverse, and the nail's children still need one.
        var size = Maths.Lerp(1, 0.6f, t);
        _rt.Scale = new Vector3(size, size, 1);
        _theShadow.Distance = Vector2.Lerp(StandingShadow, Vector2.Zero, t);
    }
}
