namespace Plinkaroo.Levels.CandiedHaws;

/// <summary>
/// Drag the sugared hawthorns out of the syrup one at a time and drop each on the tip of the skewer, then slide it down to
/// make room for the next. Won when six are on the skewer.
/// </summary>
sealed class CandiedHawsPage : UILevel
{
    /// <summary>Threaded hawthorns that finish the skewer: the win comes once more than this many are on.</summary>
    public const int FullSkewer = 5;

    /// <summary>A new hawthorn may go on only once the last one is this share of the skewer away from the tip.</summary>
    const float InsertGap = 0.11f;

    /// <summary>Of the finger's travel along the skewer, the share that counts towards a creak.</summary>
    public const float CreakShare = 0.3f;

    const float CreakAfter = 150;
    const float JoltInterval = 0.25f;
    const int LinePoolSize = 10;

    public bool IsGamePause { get; private set; }
    public Node _rtBowl = null!;
    public Node _randomRange = null!;
    public int onStickLayer = 10;
    public List<CandiedHawsController> _candiedHawsList = [];
    public float _dragAmount;
    public float _lastPlayDragSFXTime;
    public int pointerId = PointerLocker.Free;
    public Node _rtHand = null!;
    public Node _rtCheckRange = null!;
    public Node StartPoint { get; private set; } = null!;
    public Node EndPoint { get; private set; } = null!;
    public List<Node> _candiedHawList = [];
    public List<Node> _tempCandiedHawList = new(6);
    public Vector2 _handOriginPos;
    public float _lastHandShakeTime;
    public Node _rtLineTemp = null!;

    Node linePool = null!;

    public Node RandomRange => _randomRange;

    public bool CanInsert => _candiedHawList.Count == 0 || _candiedHawList[^1].Get<CandiedHawsController>().Ratio > InsertGap;

    protected override void OnStart() => StartRoutine(Flow());

    IEnumerator Flow()
    {
        InitBowl();
        InitHawthorn();
        InitCandyLine();
        InitCandiedHaw();
        yield return Wait.Until(() => _candiedHawList.Count > FullSkewer);
        yield return 0.5f;

        IsGamePause = true;
        var u = ((Vector2)(StartPoint.LocalPosition - EndPoint.LocalPosition)).Normalized;
        foreach (var (i, hawthorn) in _candiedHawList.Index())
            hawthorn.LocalMoveTo((EndPoint.LocalPosition.XY + u * 280 * i).WithZ(0), 0.1f);
        _rtBowl.KillTweens();
        _rtBowl.LocalMoveTo(_rtBowl.LocalPosition + (0, -750, 0), 0.5f).Ease(Ease.InOutSine);
        _rtHand.KillTweens();
        _lastHandShakeTime = Time.Now + 1_000_000;
        _rtHand.AnchorTo((-450, -350), 0.3f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _rtHand.LocalTurnTo(-8, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
            StarAnim(Node["starRoot"], 0.4f, -1);
        });
        _PlaySFX("kidzhangzuia");
        Win();
    }

    public void InitBowl()
    {
        _rtBowl = Node["bowl"];
        _randomRange = _rtBowl["hawthornRandomRange"];
    }

    public void InitHawthorn()
    {
        _rtHand = Node["hand"];
        _rtCheckRange = _rtHand["checkRange"];
        StartPoint = _rtHand["startPoint"];
        EndPoint = _rtHand["endPoint"];
        _handOriginPos = _rtHand.LocalPosition;
    }

    public void InitCandyLine()
    {
        _rtLineTemp = Node["linePool/linePrefab"];
        linePool = Pool.Create(_rtLineTemp, LinePoolSize);
    }

    public void InitCandiedHaw()
    {
        _candiedHawsList = [.. Node["hawthorns"].Children.Select(child => child.Get<CandiedHawsController>())];
        UpdateCandiedHaw();
    }

    /// <summary>Lower hawthorns in the bowl draw over higher ones.</summary>
    public void UpdateCandiedHaw()
    {
        _candiedHawsList.Sort((a, b) => b.FallOriginLocalPos.y.CompareTo(a.FallOriginLocalPos.y));
        int layer = 50;
        foreach (var hawthorn in _candiedHawsList)
            hawthorn.UpdateLayer(ref layer);
    }

    public Vector2 GetTargetWorld() => _randomRange.ToWorld(Rand.In(_randomRange.Rect));

    public bool OnFallRange(Node rect) => _randomRange.Rect.Contains(_randomRange.ToLocal(rect.Position));

    public bool OnHorizental(Node rect) => MathF.Abs(_randomRange.ToLocal(rect.Position).x) <= (_randomRange.Width - rect.Width) * 0.5f;

    public bool OnInsertRange(Node rect, Vector3 nextWorldPos) => _rtCheckRange.Rect.Contains(_rtCheckRange.ToLocal(nextWorldPos));

    public void InsertHawthorn(Node hawthorn) => _candiedHawList.Add(hawthorn);

    /// <summary>Sliding a threaded hawthorn down is a move of its own: a hand shows it until there is room at the tip.</summary>
    public void ShowSlideHint(Node hawthorn) => Node.FirstMoveHint(hawthorn, to: EndPoint, until: () => CanInsert);

    public void PushHawthornDown(Node hawthorn)
    {
        var u = ((Vector2)(EndPoint.LocalPosition - StartPoint.LocalPosition)).Normalized;
        Push(_candiedHawList, hawthorn, u, EndPoint.LocalPosition);
    }

    public void PushHawthornUp(Node hawthorn)
    {
        _tempCandiedHawList.Clear();
        _tempCandiedHawList.AddRange(_candiedHawList);
        _tempCandiedHawList.Reverse();
        var u = ((Vector2)(StartPoint.LocalPosition - EndPoint.LocalPosition)).Normalized;
        Push(_tempCandiedHawList, hawthorn, u, StartPoint.LocalPosition);
    }

    /// <summary>
    /// Shoves the hawthorns ahead of <paramref name="hawthorn"/> along <paramref name="u"/> so that none overlaps the next,
    /// and keeps the leading one from passing <paramref name="end"/>.
    /// </summary>
    static void Push(List<Node> list, Node hawthorn, Vector2 u, Vector2 end)
    {
        int i = list.LastIndexOf(hawthorn);
        if (i < 0)
            return;
        for (int k = i; k >= 1; k--)
        {
            Vector2 wanted = list[k].LocalPosition.XY + u * 0.45f * (list[k - 1].Height + list[k].Height);
            if (Vector2.Dot(list[k - 1].LocalPosition.XY - wanted, u) >= 0)
                return;
            list[k - 1].LocalPosition = wanted.WithZ(0);
        }
        if (Vector2.Dot(end - list[0].LocalPosition.XY, u) >= 0)
            return;
        Vector2 offset = end - list[0].LocalPosition.XY;
        list[0].LocalPosition = end.WithZ(0);
        for (int k = 1; k <= i; k++)
            list[k].LocalPosition += offset.WithZ(0);
    }

    /// <summary>The hand jolts as a hawthorn slides: down when it slides towards the far end.</summary>
    public void HandShake(bool isDown)
    {
        if (Time.Now - _lastHandShakeTime <= JoltInterval)
            return;
        _lastHandShakeTime = Time.Now;
        _rtHand.KillTweens();
        _rtHand.LocalEuler = Vector3.Zero;
        _rtHand.ShakeRotation(0.15f, (0, 0, 0.3f), 10, 90, fadeOut: true);
        _rtHand.LocalPosition = _handOriginPos.WithZ(0);
        float y = _handOriginPos.y + (isDown ? -25 : 25);
        _rtHand.LocalMoveYTo(y, 0.1f).Ease(Ease.InOutSine).Then(_rtHand.LocalMoveYTo(_handOriginPos.y, 0.1f).Ease(Ease.InOutSine));
    }

    /// <summary>Every sliding step buzzes; the skewer creaks once enough sliding has gathered.</summary>
    public void TryPlayJiAudioClip(float amountDelta)
    {
        if (_candiedHawList.Count > FullSkewer)
            return;
        _dragAmount += amountDelta;
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_dragAmount > CreakAfter && Time.Now - _lastPlayDragSFXTime > JoltInterval)
        {
            _dragAmount = 0;
            _lastPlayDragSFXTime = Time.Now;
            _PlaySFX("ji");
        }
    }

    /// <summary>The stars round the finished skewer pop in one after another and twinkle.</summary>
    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);

    public VodoStickyLineTool VodoStickyLineTool() => Pool.Get<VodoStickyLineTool>(linePool);

    public void ReleaseVodoStickLineTool(VodoStickyLineTool tool)
    {
        tool.pos01.Position = (100000, 100000, 0);
        tool.pos02.Position = (100000, 100000, 0);
        ResetLine(tool);
        tool.StopAllRoutines();
        Pool.Release(linePool, tool.Node);
    }

    /// <summary>Lays a strand straight between its ends, both halves on it.</summary>
    public static void ResetLine(VodoStickyLineTool tool)
    {
        tool.InitLineRenderer();
        tool.UpdateUpAndDownLines();
    }
}
