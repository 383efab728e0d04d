namespace Plinkaroo.Levels.PeelingMelonSeed;

/// <summary>A melon seed: carried about the table, dropped into the machine's slot, and pushed down until it cracks.</summary>
sealed class PeelingMelonSeedController : Controller<PeelingMelonSeedPage>
{
    /// <summary>Of the finger's downward travel, the share that pushes a seed into the slot.</summary>
    const float PushShare = 0.2f;

    /// <summary>How deep in the slot, below its mouth, the seed cracks, and where it then drops to.</summary>
    const float CrackDepth = -220, DropDepth = -320;

    /// <summary>The whirring stops once the finger has rested this long.</summary>
    const float WhirrRest = 0.1f;

    /// <summary>Least time between two wobbles of the seed.</summary>
    const float WobbleGap = 0.1f;

    Node _rt = null!;
    Canvas _canvas = null!;
    Node _rtModel = null!;
    Vector2 _posdelta;
    bool _isDraging, _isPushing, _isLocket;
    IAMB? _pushAmb;
    float _lastDragTime = -1, _lastShakeAnimTime = -1;

    public Node Rt => _rt;
    public int SortId => _canvas.SortingOrder;
    public bool IsOk { get; private set; }
    public bool IsPushing => _isPushing;
    public bool IsLocked => _isLocket;

    protected override void OnCreate()
    {
        _rt = Node;
        _canvas = Node.Get<Canvas>();
        _rtModel = Node["model"];
    }

    /// <summary>A seed takes no touch while it drops into the slot, once it is cracked, or while another sits in the slot.</summary>
    bool Ignores => _isLocket || page.CheckSeed(this);

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.pointerId != -1000 || Ignores)
            return;
        page.pointerId = e.Id;
        if (_isPushing)
        {
            StopWhirr();
            _pushAmb = _PlayAMB("luosixunhuan");
            return;
        }
        _isDraging = true;
        _posdelta = (Vector2)_rt.Position - e.World;
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _rt.LocalTurnTo(0, 0.1f);
        _PlaySFX("beikezi");
        Vibrate();
        _canvas.SortingOrder = 100;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != page.pointerId || Ignores)
            return;
        _lastDragTime = Time.Now;
        if (!_isPushing)
        {
            Carry(e);
            return;
        }
        if (e.Delta.y >= 0)
        {
            StopWhirr();
            return;
        }
        _rt.Anchored += new Vector2(0, PushShare * e.Delta.y);
        ShakeAnim();
        page.LookAt(_rt.Position);
        _pushAmb ??= _PlayAMB("luosixunhuan");
        if (_rt.Anchored.y >= CrackDepth)
        {
            page.NormalShake();
            return;
        }
        _rt.KillTweens();
        _rt.AnchorYTo(DropDepth, 0.1f);
        page._curDragingSeed = null;
        page.PeelingSuccessAnim();
        page.EyeAnim(true);
        StopWhirr();
        _isLocket = true;
        IsOk = true;
    }

    void Carry(PointerEvent e)
    {
        var q = e.World + _posdelta;
        _rt.Position = (q.x, q.y, 0);
        _rt.Anchored = _rt.ClampPointToCanvas(page.RtSeedClampRange);
        page.LookAt(_rt.Position);
        if (!page.CheckRangeConstainsPoint(q) || e.Delta.y >= 0)
            return;
        page._curDragingSeed = this;
        _rt.SetParent(page._rtOrginPoint, keepWorldPose: true);
        _isLocket = _isPushing = true;
        _isDraging = false;
        _rt.KillTweens();
        page.NoseShake();
        _rt.LocalMoveTo((0, 30, 0), 0.05f).Ease(Ease.InOutSine)
            .Then(_rt.LocalMoveTo(Vector3.Zero, 0.05f).Ease(Ease.InOutSine).OnStart(() =>
            {
                _canvas.SortingOrder = 15;
                StopWhirr();
                _pushAmb = _PlayAMB("luosixunhuan");
                Vibrate();
            }))
            .OnComplete(() => _isLocket = false);
        page.RemoveSeed(this);
    }

    public void ShakeAnim()
    {
        if (_lastShakeAnimTime >= 0 && Time.Now - _lastShakeAnimTime < WobbleGap)
            return;
        _lastShakeAnimTime = Time.Now;
        _rtModel.KillTweens();
        _rtModel.ShakeRotation(0.1f, 16, 20, 90, fadeOut: true);
    }

    protected override void OnLateFrame()
    {
        if (_lastDragTime >= 0 && Time.Now - _lastDragTime > WhirrRest)
            StopWhirr();
    }

    void StopWhirr()
    {
        _pushAmb?.Stop();
        _pushAmb = null;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == page.pointerId)
            LetGo();
    }

    /// <summary>Losing focus lets go of the seed as a lifted finger would, so that no seed is left held for good.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && page.pointerId != -1000 && (_isDraging || _isPushing && page._curDragingSeed == this))
            LetGo();
    }

    void LetGo()
    {
        if (page.CheckSeed(this))
            return;
        page.pointerId = -1000;
        if (_isPushing || _isLocket || !_isDraging)
        {
            StopWhirr();
            return;
        }
        page.EyeAnim(true);
        _isDraging = false;
        _rt.KillTweens();
        Vector2 target;
        float t = 0.1f;
        if (page.CheckOnGround(_rt.Position))
        {
            _rt.ScaleTo(0.9f, 0.1f);
            target = _rt.Anchored;
        }
        else
        {
            target = page.GetRandomLocalPos(_rt.Position, out t);
            _rt.AnchorTo(target, MathF.Max(0.1f, t)).Ease(Ease.InQuad).OnComplete(() => _rt.ScaleTo(0.9f, 0.1f));
        }
        float z = _rt.LocalRotation.z;
        float side = z > 0 ? 1 : z < 0 ? -1 : Rand.Sign;
        _rt.LocalTurnTo(Rand.Float(-30, 30) + side * 90, t);
        page.UpdateSeedDepth(this, target);
    }

    /// <summary>Sets the seed's place in the table's layering, unless it is being carried.</summary>
    public void UpdateDepth(int depth)
    {
        if (!_isDraging)
            _canvas.SortingOrder = depth;
    }
}
