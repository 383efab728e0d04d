namespace Plinkaroo.Levels.KnockOnIcicles;

/// <summary>
/// Tap the icicles that hang from the cabin's eaves: each tap cracks the lowest piece of a bundle, and a cracked-through piece
/// breaks off, falls to the snow, bounces and spits splinters. The big icicles at the back can be knocked once those hanging in
/// front of them are gone. When the eaves are bare the ice melts, the door swings open and someone steps out into the cold.
/// </summary>
sealed class KnockOnIciclesPage : UILevel
{
    /// <summary>How many splinters the pool makes at first; it grows when more fly at once.</summary>
    const int SplinterPoolSize = 15;

    /// <summary>Game seconds that must pass before a landing shakes the screen again.</summary>
    const float ShakeInterval = 0.1f;

    Node _rtScreen = null!;
    Node _rtIceFallRange = null!;
    Node _rtIceCollection = null!;
    readonly List<KnockOnIciclesIceBundle> _iceBundleList = [];
    readonly Dictionary<string?[], Node> _iceDic = [];
    readonly Queue<string?[]> _cacheQueue = new();
    float _lastShakeScreenTime = float.NegativeInfinity;
    Node _rtIcePar = null!;
    Node _splinterPool = null!;
    readonly List<KnockOnIciclesInfo> _iceInfoList = [];

    public Node IceCollection => _rtIceCollection;

    public IReadOnlyList<KnockOnIciclesIceBundle> Bundles => _iceBundleList;

    /// <summary>True from the moment the door starts to open.</summary>
    public bool isOpening;

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator Play()
    {
        _rtIceFallRange = Node["iceFallRange"];
        _rtScreen = Node;
        _rtIceCollection = Node["iceCollection"];
        InitTear();
        SetLinkedIce();
        foreach (var child in Node["iceBundles"].Children)
            if (child.GetOrNull<KnockOnIciclesIceBundle>() is { } bundle)
                _iceBundleList.Add(bundle);
        yield return null;
        yield return Wait.Until(() => _iceBundleList.All(b => b.IsOk));
        yield return 1.21f;

        float longest = 0;
        foreach (var ice in _rtIceCollection.Children.ToList())
        {
            if (!ice.Has<Image>())
                continue;
            float r = Rand.Float(0, 0.5f);
            ice.ScaleTo(0, 0.3f).Ease(Ease.InOutSine).Delay(r + 0.1f);
            ice.FadeTo(0.3f, 0.2f).Ease(Ease.InOutSine).Delay(r + 0.1f);
            longest = MathF.Max(longest, r + 0.2f);
        }
        Node["puddle"].FadeTo(1, longest + 0.2f);
        yield return longest + 0.2f;

        isOpening = true;
        Node["peek"].FadeTo(0, 0.2f);
        var door = Node["wall/door"];
        var quad = door["door"].Get<KnockOnIciclesQuadController>();
        _PlaySFX("kaimumen");
        yield return Tween.Value(Vector2.Zero, new Vector2(-150, -150), 0.3f, v =>
        {
            quad.topRightOffset = v;
            quad.bottomRightOffset = v;
        }).Ease(Ease.InOutSine).Link(Node);

        WalkOut(door["human"]);
        CallAfter(1, Win);
    }

    /// <summary>The character hops out of the door, looks down at the cleared snow and breathes out two puffs of mist.</summary>
    void WalkOut(Node human)
    {
        var model = human["model"];
        human.LocalMoveTo(new Vector3(347, -327, 0), 0.6f).Ease(Ease.InOutSine);
        int step = 0;
        model.LocalMoveYTo(100, 0.15f).Ease(Ease.InOutSine).Yoyo(4).OnLoop(() =>
        {
            if (step++ % 2 == 0)
            {
                _PlaySFX("zoulu3");
                _PlaySFX("zoulu4");
            }
        }).OnComplete(() =>
        {
            model["leftEye/eyeBall"].LocalMoveTo(new Vector3(7.5f, -7, 0), 0.2f).Ease(Ease.InOutSine);
            model["rightEye/eyeBall"].LocalMoveTo(new Vector3(-7.5f, -7, 0), 0.2f).Ease(Ease.InOutSine);
            var mouth = model["mouth"];
            mouth.ScaleTo(1, 0.2f).Ease(Ease.InOutSine).OnComplete(() => Breathe(model)).Then(mouth.ScaleTo(0.5f, 0.4f).Ease(Ease.InOutSine));
            human.ScaleTo(1.05f, 0.2f).Ease(Ease.InOutSine).Then(human.ScaleTo(1, 0.6f).Ease(Ease.InOutSine));
        });
    }

    void Breathe(Node model)
    {
        Puff(model["qiTemp"], 3.5f, new Vector3(170, 100, 0), 0.7f, 0.4f);
        Puff(model["qiTemp2"], 2, new Vector3(182.4f, 182.4f, 0), 0.6f, 0.3f);
        _PlaySFX("haqi2");
    }

    static void Puff(Node mist, float scale, Vector3 to, float seconds, float fadeDelay)
    {
        mist.Show();
        mist.ScaleTo(scale, seconds).Ease(Ease.InOutSine);
        mist.LocalMoveTo(to, seconds).Ease(Ease.InOutSine);
        mist.FadeTo(0, 0.3f).Delay(fadeDelay);
    }

    void SetLinkedIce()
    {
        var bundles = Node["iceBundles"];
        BindingIce(bundles["iceTop1"], ["iceBundle1", "iceBundle2"]);
        BindingIce(bundles["iceTop2"], ["iceBundle3"]);
        BindingIce(bundles["iceTop3"], ["iceBundle4", "iceBundle5"]);
        BindingIce(bundles["iceTop4"], ["iceBundle6"]);
        BindingIce(bundles["iceTop5"], ["iceBundle7"]);
    }

    void BindingIce(Node iceController, string?[] iceNames) => _iceDic[iceNames] = iceController;

    void InitTear()
    {
        _rtIcePar = Node["iceParCollection/icePar"];
        _splinterPool = Pool.Create(_rtIcePar, size: SplinterPoolSize, parent: _rtIcePar.Parent);
    }

    public void ScreenShake()
    {
        if (Time.Now - _lastShakeScreenTime > ShakeInterval)
        {
            _lastShakeScreenTime = Time.Now;
            _rtScreen.KillTweens();
            _rtScreen.Anchored = Vector2.Zero;
            _rtScreen.ShakePosition(0.07f, new Vector3(5, 10, 0), 30, 90, snapping: false, fadeOut: false).OnFixedStep();
        }
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
    }

    /// <summary>A few splinters to each side of a knock.</summary>
    public void IceDropAnim(Vector3 centerPoint)
    {
        IceDropLookAt(centerPoint, Rand.Int(1, 4), Vector2.Left, 1);
        IceDropLookAt(centerPoint, Rand.Int(1, 4), Vector2.Right, 1);
    }

    /// <summary>Splinters thrown upwards in a fan, as a piece hits the ground.</summary>
    public void IceExp(Vector3 centerPos, int count)
    {
        for (int i = 0; i < count; i++)
            IceDropLookAt(centerPos, 1, Vector2.Up.Rotated(Rand.Float(-75, 75)), Rand.Float(1.3f, 1.6f));
    }

    void IceDropLookAt(Vector3 centerPos, int count, Vector2 lookDir, float forceScale)
    {
        for (int i = 0; i < count; i++)
        {
            var d = lookDir.Rotated(Rand.Float(-45, 45));
            StartRoutine(IceDrop(centerPos + (Vector3)d, d.Normalized, forceScale));
        }
    }

    IEnumerator IceDrop(Vector3 worldPos, Vector2 dir, float forceScale)
    {
        var splinter = Pool.Get(_splinterPool);
        splinter.Scale = Vector3.Zero;
        splinter.Position = worldPos;
        splinter.Active = true;
        var body = splinter.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.Stop();
        body.AddImpulse(dir * (Rand.Float(10, 15) * forceScale));
        body.AddAngularImpulse(-6 * (dir.x >= 0 ? 1 : -1));
        float d = Rand.Float(0.3f, 0.5f);
        splinter.ScaleTo(new Vector3(Rand.Float(0.2f, 0.5f), Rand.Float(0.2f, 0.5f), 0), 0.1f)
            .OnComplete(() => splinter.ScaleTo(0, 0.1f).Delay(d));
        yield return d + 0.25f;
        splinter.KillTweens();
        body.Stop();
        body.Simulated = false;
        Pool.Release(_splinterPool, splinter);
    }

    /// <summary>A world point on the snow where a broken piece may come to rest.</summary>
    public Vector3 GetRandomFallWorldPos()
    {
        var size = _rtIceFallRange.Size;
        var local = new Vector2(Rand.Float(-size.x / 2, size.x / 2), Rand.Float(-size.y / 2, size.y / 2));
        return _rtIceFallRange.ToWorld(local);
    }

    /// <summary>Keeps the broken pieces in drawing order: the one that rests lowest is in front.</summary>
    public void AddIce(Canvas ice, float targetLocalY)
    {
        _iceInfoList.Add(new KnockOnIciclesInfo(ice, targetLocalY));
        _iceInfoList.Sort((a, b) => b.targetLocalY.CompareTo(a.targetLocalY));
        for (int i = 0; i < _iceInfoList.Count; i++)
            _iceInfoList[i].iceCanvas.SortingOrder = 100 + i;
    }

    /// <summary>A bundle is clear: every top that waited only for it, and for bundles already cleared, can be knocked now.</summary>
    public void ReleaseIceBundle(string bundleName)
    {
        foreach (var names in _iceDic.Keys)
        {
            for (int i = 0; i < names.Length; i++)
                if (names[i] == bundleName)
                    names[i] = null;
            if (names.All(n => n is null))
                _cacheQueue.Enqueue(names);
        }
        while (_cacheQueue.TryDequeue(out var names))
        {
            _iceDic[names].Get<KnockOnIciclesIceBundle>().Free();
            _iceDic.Remove(names);
        }
    }
}

/// <summary>A broken piece on the snow, and the height at which it rests there.</summary>
sealed class KnockOnIciclesInfo(Canvas ice, float targetLocalY)
{
    public Canvas iceCanvas = ice;
    public float targetLocalY = targetLocalY;
}
