namespace Plinkaroo.Levels.BabyBus;

/// <summary>
/// Three buses, blue, green and yellow, call at the stop one after another. Drag each little verov onto the bus of its cap's
/// colour; four seats fill a bus, which then drives off. Won half a second after the third bus leaves.
/// </summary>
sealed class BabyBusPage : UILevel
{
    /// <summary>Seconds a full bus waits before it closes its door and drives off.</summary>
    const float FullBusWait = 2;

    Node _rtScreen = null!;
    bool _isGamePause;
    Node _rtBottomPlatform = null!;
    Node _rtTopPlatform = null!;
    readonly List<BabyBusController> _babyList = [];
    readonly List<IBabyBusSortCanvas> _babySortList = [];
    readonly List<BabyBusBusInfo> _busList = [];
    int _curBusIndex = -1;
    BabyBusBusInfo? _curBus;
    IAMB _normalAmb = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(SetUp());
    }

    IEnumerator SetUp()
    {
        _rtScreen = Node;
        _rtBottomPlatform = Node["bottomPlatform"];
        _rtTopPlatform = Node["topPlatform"];
        InitFadongjiAMB();
        InitBabyBus();
        foreach (var child in Node["babyCollection"].Children)
            if (child.TryGet(out BabyBusController? baby))
            {
                _babyList.Add(baby!);
                _babySortList.Add(baby!);
            }
        _babySortList.Add(new BabyBusStopSign(Node["stopSign"]));
        StartRoutine(nameof(WalkAudioClipCoro));
        yield return Wait.Until(() => _curBusIndex >= _busList.Count);
        yield return 0.5f;
        StopRoutine(nameof(WalkAudioClipCoro));
        Win();
    }

    protected override void OnLateFrame()
    {
        int s = 31;
        foreach (var item in _babySortList.OrderByDescending(item => item.PosY).ToList())
            s = item.SetSortId(s);
    }

    public void InitFadongjiAMB()
    {
        _normalAmb = _PlayAMB("fadongjiloop").SetVolume(0);
        _normalAmb.Pause();
    }

    public void InitBabyBus()
    {
        foreach (var (name, tag) in new[] { ("blueBus", "blue"), ("greenBus", "green"), ("yellowBus", "yellow") })
            _busList.Add(new BabyBusBusInfo(Node[name], tag));
        MoveNextBus();
    }

    public void MoveNextBus()
    {
        float width = _rtScreen.Width;
        float delay = 0;
        if (_curBus is not null)
        {
            _curBus.ExitScene(-width / 2, null);
            Node.After(0.3f, () => PlayFadongjiSfx(1.2f));
            delay = 1;
        }
        _curBus = null;
        _curBusIndex++;
        if (_curBusIndex >= _busList.Count)
            return;
        _isGamePause = true;
        _curBus = _busList[_curBusIndex];
        _curBus.EnterScene(delay, width / 2, UnPause);
        Node.After(delay, () => PlayFadongjiSfx(1.2f));
    }

    public void PlayFadongjiSfx(float duration)
    {
        _normalAmb.SetVolume(1);
        _normalAmb.Resume();
        Tween.KillAll("BabyBusPage_fadongji");
        Tween.Value(1, 0, duration, v => _normalAmb.SetVolume(v)).Linear().Id("BabyBusPage_fadongji").OnComplete(() => _normalAmb.Pause());
    }

    public IEnumerator WalkAudioClipCoro()
    {
        string[] clips = ["walk03", "walk04"];
        int index = 0;
        while (true)
        {
            int n = GetWalkingBabyCount();
            if (n == 0)
            {
                yield return null;
                continue;
            }
            index = (index + 1) % 2;
            string clip = n == 1 ? clips[index] : clips[Rand.Int(0, 2)];
            _PlaySFX(clip).SetVolume(Rand.Float(0.5f, 1));
            yield return n == 1 ? 0.2f : 0.13f;
        }
    }

    public int GetWalkingBabyCount() => _babyList.Count(baby => baby.IsWalking);

    public void Pause() => _isGamePause = true;

    public void UnPause() => _isGamePause = false;

    /// <summary>The seat a released verov boards to, or none: only over the waiting bus of its own colour, while it has room.</summary>
    public Node? TryEnterBus(BabyBusController baby, out Vector2 enterPoint, out Vector2 targetPoint, out int enterCarSortId, out int outdoorSortId)
    {
        enterPoint = targetPoint = Vector2.Zero;
        enterCarSortId = outdoorSortId = 19;
        if (_isGamePause || _curBus is not { } bus)
            return null;
        if (!GetWorldRect(baby.BabyModel).Overlaps(GetWorldRect(bus.rtBus)))
            return null;
        if (bus.IsOk || bus.tag != baby.BabyTag)
            return null;
        if (bus.GetTargetPoint(out enterPoint, out targetPoint, out enterCarSortId, out outdoorSortId))
        {
            _isGamePause = true;
            Node.After(FullBusWait, MoveNextBus);
        }
        return bus.rtBabyCollection;
    }

    /// <summary>Where a verov dropped above the platform lands back on it, in page units; false if it was dropped on it.</summary>
    public bool GetClosePoint(Vector2 curWorldPos, out Vector2 targetLocalPos)
    {
        targetLocalPos = Node.ToLocal(curWorldPos.WithZ(0)).XY;
        float top = _rtBottomPlatform.Anchored.y + _rtBottomPlatform.Height / 2;
        if (targetLocalPos.y <= top)
            return false;
        targetLocalPos.y = top - Rand.Float(200, 300);
        float limit = _rtScreen.Width / 2 - 100;
        targetLocalPos.x = Maths.Clamp(targetLocalPos.x + MathF.Sign(Rand.Float(0, 1) - 0.5f) * Rand.Float(250, 350), -limit, limit);
        return true;
    }

    /// <summary>
    /// The rectangle's world box, stretched upward by half its height. A verov facing left is mirrored, so its corners come
    /// the other way round; the box is the same either way.
    /// </summary>
    public static Rect GetWorldRect(Node rect)
    {
        var corners = rect.WorldCorners();
        var bl = corners[0].XY;
        var tr = corners[2].XY;
        return Rect.Between(bl, new Vector2(tr.x, bl.y + 1.5f * (tr.y - bl.y)));
    }
}

/// <summary>Everything that the page sorts by height: lower on the page is drawn in front.</summary>
interface IBabyBusSortCanvas
{
    float PosY { get; }

    int SetSortId(int sortId);
}

/// <summary>The stop sign, sorted among the verovs.</summary>
sealed class BabyBusStopSign(Node stopSign) : IBabyBusSortCanvas
{
    readonly Node _rtStopSign = stopSign;
    readonly UIDepth _canvas = stopSign.Get<UIDepth>();

    public float PosY => _rtStopSign.Position.y;

    public int SetSortId(int sortId)
    {
        _canvas.SetOrder(SortingLayer.GameUI, sortId + 1);
        return sortId + 1;
    }
}
