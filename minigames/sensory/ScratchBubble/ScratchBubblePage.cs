namespace Plinkaroo.Levels.ScratchBubble;

/// <summary>
/// A window has just had its film put on, and air is trapped under it. Take the squeegee and pull it down over the pane:
/// every bubble its edge meets is pushed down with the stroke and shrinks away with a soft pop, while the pane shakes a
/// little and the squeegee squeaks. Let go and the squeegee drops. When no bubble is left a glint sweeps the clean glass
/// twice: won.
/// </summary>
sealed class ScratchBubblePage : UILevel
{
    /// <summary>Seconds between two shakes of the pane, and between two pops.</summary>
    const float ShakeGap = 0.15f, PopGap = 0.07f;

    /// <summary>The glint's sweeps, in its anchored y.</summary>
    const float GlintEndY = -2787, GlintStartY = 1250;

    public float BottomOffset { get; private set; }

    Node _rtWindow = null!, _rtBubbleCollection = null!, _rtLight = null!;
    Vector2 _lightAnchorPos;
    public readonly HashSet<Node> _bubbleSet = [];
    public readonly HashSet<Node> _movingSet = [];
    readonly Queue<Node> _cacheBubbleQueue = new();
    float _lastPaopaoPolieTime = float.NegativeInfinity, _lastAirConditionShakeTime = float.NegativeInfinity;

    protected override void OnStart() => StartRoutine(SetUp());

    IEnumerator SetUp()
    {
        InitBubble();
        yield return Wait.EndOfFrame;
        BottomOffset = CaculateBottmY("barriers/ground");
        yield return Wait.Until(() => _bubbleSet.Count == 0);
        yield return 0.1f;
        _rtLight.KillTweens();
        _rtLight.AnchorYTo(GlintEndY, 0.5f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            _rtLight.Anchored = (0, GlintStartY);
            _rtLight.AnchorYTo(GlintEndY, 0.7f).Ease(Ease.OutQuad);
        });
        _PlaySFX("boliliang");
        Win();
    }

    public void InitBubble()
    {
        _rtWindow = Node["window"];
        _rtBubbleCollection = _rtWindow["bubbleCollection"];
        _rtLight = _rtWindow["content/lights"];
        _lightAnchorPos = _rtLight.Anchored;
        foreach (var bubble in _rtBubbleCollection.Children)
            _bubbleSet.Add(bubble);
    }

    /// <summary>The height of the ground's top edge above the page's bottom edge.</summary>
    public float CaculateBottmY(string bottomColliderName)
    {
        var ground = Node[bottomColliderName];
        var box = (BoxCollider)ground.Get<Collider>();
        var top = ground.ToWorld(new Vector2(0, box.Size.y / 2 + box.Offset.y));
        return Node.ToLocal(top).y + Node.Height / 2;
    }

    static Rect WorldRectOf(Node node)
    {
        var corners = node.WorldCorners();
        var min = Vector2.Min(Vector2.Min(corners[0].XY, corners[1].XY), Vector2.Min(corners[2].XY, corners[3].XY));
        var max = Vector2.Max(Vector2.Max(corners[0].XY, corners[1].XY), Vector2.Max(corners[2].XY, corners[3].XY));
        return Rect.Between(min, max);
    }

    /// <summary>Pushes down the bubbles that the edge meets and pops those that have shrunk away; true if it met a new one.</summary>
    public bool CleanBubble(Node checkRange, Vector2 moveDelta)
    {
        var edge = WorldRectOf(checkRange);
        foreach (var bubble in _bubbleSet)
            if (WorldRectOf(bubble).Overlaps(edge))
                _cacheBubbleQueue.Enqueue(bubble);
        bool touched = _cacheBubbleQueue.Count > 0;
        if (touched)
            WindowContinueShake();
        while (_cacheBubbleQueue.TryDequeue(out var bubble))
        {
            bubble.LocalPosition += new Vector3(0, moveDelta.y, 0);
            bubble.ScaleTo(0, Maths.Lerp(0.1f, 0.35f, Maths.Clamp01(WorldRectOf(bubble).width - 0.5f)));
            _bubbleSet.Remove(bubble);
            _movingSet.Add(bubble);
        }
        foreach (var bubble in _movingSet)
        {
            if (WorldRectOf(bubble).Overlaps(edge))
                bubble.LocalPosition += new Vector3(0, moveDelta.y, 0);
            if (Maths.Approximately(bubble.Scale.x, 0))
                _cacheBubbleQueue.Enqueue(bubble);
        }
        while (_cacheBubbleQueue.TryDequeue(out var bubble))
        {
            _movingSet.Remove(bubble);
            bubble.Destroy();
            PaopaoPolie();
        }
        return touched;
    }

    /// <summary>A fading shine where the scraper's edge has just passed over the glass.</summary>
    public void Streak(Node checkRange)
    {
        var content = _rtWindow["content"];
        var streak = content.Image("streak").NoHit();
        streak.Position = checkRange.Position.WithZ(0);
        streak.LocalEuler = Vector3.Zero;
        streak.FadeTo(0, 0.6f).Ease(Ease.InQuad).OnComplete(() => streak.Destroy());
    }

    public void WindowContinueShake()
    {
        if (Time.Now - _lastAirConditionShakeTime < ShakeGap)
            return;
        _lastAirConditionShakeTime = Time.Now;
        _rtWindow.KillTweens();
        _rtWindow.LocalEuler = Vector3.Zero;
        _rtWindow.ShakeRotation(0.1f, new Vector3(0, 0, 0.2f), vibrato: 10, randomness: 90, fadeOut: true);
        _rtLight.KillTweens();
        _rtLight.Anchored = _lightAnchorPos;
        _rtLight.ShakePosition(0.1f, new Vector3(0, 10), vibrato: 10, randomness: 90, fadeOut: true);
    }

    public void PaopaoPolie()
    {
        if (Time.Now - _lastPaopaoPolieTime < PopGap)
            return;
        _lastPaopaoPolieTime = Time.Now;
        _PlaySFX($"paopaopolie_{Rand.Int(1, 4)}");
    }
}

/// <summary>The squeegee: held, it rides 100 units above the finger and cleans on the way down; let go, it drops.</summary>
sealed class ScratchBubbleController : Controller<ScratchBubblePage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Canvas units the scraper rides above the finger.</summary>
    const float Above = 100;

    /// <summary>How far the scraper may sink below the ground's top edge.</summary>
    const float BelowGround = 350;

    /// <summary>Downward drag, and seconds, between two scraping sounds.</summary>
    const float ScrapeTravel = 100, ScrapeGap = 0.1f;

    Body _rb2d = null!;
    Node _rtCheckRange = null!;
    public float _dragAmount;
    float _lastPlayDragSFXTime = float.NegativeInfinity;
    public int _poliId;
    public int _poliInterval = 3;
    Odometer shine;

    protected override void OnStart()
    {
        _rb2d = Node.Get<Body>();
        _rtCheckRange = Node["checkRange"];
    }

    Vector3 Held(PointerEvent e) => e.World + new Vector3(0, _ConvertUILocalToWorldLength(Above), 0);

    public bool OnSingleDown(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine);
        Node.MoveTo(Held(e).WithZ(0), 0.1f).Ease(Ease.InOutSine).OnUpdate(ClampPos);
        Node.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        _rb2d.Type = BodyType.Static;
        _PlaySFX("jinshuhuala");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        Node.Position = Held(e).WithZ(0);
        ClampPos();
        var d = e.Delta;
        if (d.y < 0 && shine.Passed(-d.y, every: 40))
            page.Streak(_rtCheckRange);
        if (d.y < 0 && page.CleanBubble(_rtCheckRange, d))
            TryPlayMudAudioClip(-d.y);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        _rb2d.Type = BodyType.Dynamic;
    }

    void ClampPos() => Node.Anchored = Node.ClampRectToCanvas(page.Node, 0, 0, page.BottomOffset - BelowGround, 0);

    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_dragAmount <= ScrapeTravel || Time.Now - _lastPlayDragSFXTime <= ScrapeGap)
            return;
        _dragAmount = 0;
        _lastPlayDragSFXTime = Time.Now;
        _PlayRandomSFX("ca1", "ca2", "ca3");
        if (++_poliId > _poliInterval)
        {
            _poliId = 0;
            _poliInterval = Rand.Pick(2, 3);
            _PlayRandomSFX("caboli01", "caboli02");
        }
    }
}
