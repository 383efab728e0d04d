namespace Plinkaroo.Levels.KnockOnIcicles;

/// <summary>
/// A bundle of icicle pieces, lowest first. Each tap builds up crack pressure on the lowest piece; at 100 it breaks off and falls
/// straight down to the snow. The bundle is done when its last piece has gone.
/// </summary>
sealed class KnockOnIciclesIceBundle : Controller<KnockOnIciclesPage>
{
    /// <summary>Crack pressure at which a piece breaks off.</summary>
    public const float BreakPressure = 100;

    /// <summary>Pressure a single tap adds, at least and at most: a piece takes two to four taps.</summary>
    public const float MinTapPressure = 33, MaxTapPressure = 66;

    Node _rt = null!;
    Vector2 _originAnchorPos;
    int _pointerId = -1000;
    readonly List<Node> _iceList = [];
    Node _rtIces = null!;
    int _stateId;
    float _press;

    public bool IsOk { get; private set; }

    /// <summary>The bundle's click receiver: a top takes no taps until the bundles in front of it are gone.</summary>
    Canvas Receiver => Node.Get<Canvas>();

    public bool IsClickable => Receiver.ReceivesHits;

    public bool IsTop => Node.Name.StartsWith("iceTop", StringComparison.Ordinal);

    /// <summary>The piece that the next tap cracks, or null when the bundle is bare.</summary>
    public Node? CurrentPiece => _stateId < _iceList.Count ? _iceList[_stateId] : null;

    public float Press => _press;

    protected override void OnStart()
    {
        _rt = Node;
        _originAnchorPos = Node.Anchored;
        InitIce();
    }

    void InitIce()
    {
        _rtIces = Node["ices"];
        _iceList.AddRange(_rtIces.Children.OrderBy(ice => ice.Position.y));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        AddPress();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_pointerId != -1000 && _pointerId == e.Id)
            _pointerId = -1000;
    }

    /// <summary>The bundles in front have gone: this top can be knocked.</summary>
    public void Free()
    {
        Receiver.ReceivesHits = true;
        // A little swell says it can be knocked now.
        foreach (var ice in _iceList)
            ice.Pulse(1.06f, 0.12f, 0.12f);
    }

    public void AddPress()
    {
        if (_stateId >= _iceList.Count)
            return;
        _press += Rand.Float(MinTapPressure, MaxTapPressure);
        var ice = _iceList[_stateId];
        page.IceDropAnim(ice.ToWorld(new Vector2(0, 0.25f * ice.Height)));
        if (_press >= BreakPressure)
            Break(ice);
        else
        {
            _PlaySFX($"qiaobingzhu0{Rand.Int(1, 3)}").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.8f, 1));
            ice.KillTweens();
            ice.Scale = new Vector3(1, 1, 1);
            ice.LocalEuler = Vector3.Zero;
            ShowCracks(ice);
            ice.ShakeScale(0.1f, new Vector3(0, 0.05f, 0), 15, 90, fadeOut: false);
            ice.ShakeRotation(0.1f, new Vector3(0, 0, 0.5f), 15, 90, fadeOut: false);
        }
        IceShake();
    }

    /// <summary>Cracks run further up the piece as the pressure builds.</summary>
    void ShowCracks(Node ice)
    {
        ice.Find("crack1")?.Show();
        if (_press >= BreakPressure * 0.66f)
            ice.Find("crack2")?.Show();
    }

    void Break(Node ice)
    {
        _stateId++;
        _press = 0;
        var collection = page.IceCollection;
        ice.SetParent(collection, keepWorldPose: true);
        ice.KillTweens();
        ShowCracks(ice);

        var landing = (Vector2)collection.ToLocal(page.GetRandomFallWorldPos());
        float targetY = landing.y;
        float fallTime = MathF.Min(1, MathF.Abs(ice.LocalPosition.y - targetY) / 2000);
        var turn = IsTop ? Vector3.Zero : new Vector3(0, 0, Rand.Value < 0.5f ? -90 : 90);
        ice.LocalMoveYTo(targetY, fallTime).Ease(Ease.InQuad).OnComplete(() => Land(ice, targetY, turn));

        var canvas = ice.GetOrAdd<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayer = SortingLayer.GameUI;
        page.AddIce(canvas, targetY);

        if (_stateId >= _iceList.Count)
        {
            if (!IsTop)
                page.ReleaseIceBundle(Node.Name);
            IsOk = true;
            Receiver.ReceivesHits = false;
        }
        _PlaySFX($"bingzhusuilie0{Rand.Int(1, 5)}").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.8f, 1));
    }

    /// <summary>The piece hits the snow, bounces once, tips over and spits splinters.</summary>
    void Land(Node ice, float targetY, Vector3 turn)
    {
        ice.Scale = new Vector3(0.9f, 0.9f, 1);
        page.IceExp(ice.Position, Rand.Int(7, 10));
        ice.LocalMoveYTo(100, 0.1f).Relative().Ease(Ease.OutQuad)
            .Then(ice.LocalMoveYTo(targetY, 0.1f).Ease(Ease.InQuad))
            .OnComplete(() => page.IceExp(ice.Position, Rand.Int(2, 5)));
        _PlaySFX($"bingzhusuilie0{Rand.Int(1, 5)}").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.8f, 1));
        if (turn != Vector3.Zero)
            ice.TurnBy(turn, 0.2f).Ease(Ease.OutQuad);
        page.ScreenShake();
    }

    /// <summary>The whole bundle judders and the phone buzzes at every tap.</summary>
    void IceShake()
    {
        _rt.KillTweens();
        _rt.Anchored = _originAnchorPos;
        _rt.ShakePosition(0.1f, new Vector3(10, 0, 0), 30, 90, snapping: false, fadeOut: false);
        _rt.Scale = new Vector3(1, 1, 1);
        _rt.ShakeScale(0.1f, new Vector3(0, 0.03f, 0), 5, 90, fadeOut: false);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }
}
