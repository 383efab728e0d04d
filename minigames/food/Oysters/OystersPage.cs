namespace Plinkaroo.Levels.Oysters;

/// <summary>
/// Drag the oyster knife to the hinge of the closed oyster, where it snaps in; then press again and twist it to and fro until the
/// top shell flies off. Bring the knife to the meat and pry it loose the same way: the meat hops free, and the served oyster slides
/// in. The level plays no sounds and no vibration.
/// </summary>
sealed class OystersPage : UILevel
{
    /// <summary>How near the knife's tip must come to the place it pries at, in canvas units.</summary>
    const float SnapReach = 450;

    /// <summary>Where the loose top shell flies to before it drops into the bowl.</summary>
    static readonly Vector2 ShellFlight = (-562, 987);
    /// <summary>How the loose shell lies in the bowl at the back of the counter: its size against the sheet's, and its turn.</summary>
    public const float ShellInBowl = 0.44f, ShellInBowlTurn = 18;

    /// <summary>Where the freed meat lands, and its tilt there.</summary>
    static readonly Vector2 MeatLanding = (-2, -67);
    const float MeatTilt = -30;

    public Node _rtScreen = null!, _rtOysters = null!, _rtBottomShell = null!, _rtTopShell = null!, _rtMeat = null!, _rtParTemp = null!;
    public Vector2 _oystersOriginAnchorPos;
    public Queue<OystersRoundObj> _oystersRoundInfo = new();
    public float _lastSpryShakeTime = -1, _lastShakeTime = -1;
    Spawner _chips = null!;

    protected override void OnStart()
    {
        _rtScreen = Node;
        _rtOysters = Node["oysters"];
        _rtBottomShell = _rtOysters["bottomShell"];
        _rtTopShell = _rtBottomShell["topShell"];
        _rtMeat = _rtBottomShell["meat"];
        InitParVFX();
        _oystersRoundInfo.Enqueue(new OystersRoundObj(_rtOysters["targetPoint1"], _rtTopShell)
            .OnUpdate(OnSpryTopShell).OnCompelte(OnSpryTopShellComplete).OnPlayVFX(OnPlayVFXTopShell));
        _oystersRoundInfo.Enqueue(new OystersRoundObj(_rtOysters["targetPoint2"], _rtMeat)
            .OnUpdate(OnSpryMeat).OnCompelte(OnSpryMeatComplete).OnPlayVFX(OnPlayVFXMeat));
        _oystersOriginAnchorPos = _rtOysters.Anchored;
    }

    /// <summary>The pool of fifteen chips under "parCollection".</summary>
    void InitParVFX()
    {
        _chips = Node["parCollection"].Get<Spawner>();
        _chips.size = 15;
        _rtParTemp = _chips.template;
    }

    /// <summary>Whether a knife tip at this world point is near enough to the current stage's place to snap in.</summary>
    public bool TryAbsOyster(Vector2 curWorldPos, out Node? targetPoint)
    {
        if (_oystersRoundInfo.Count == 0)
        {
            targetPoint = null;
            return false;
        }
        targetPoint = _oystersRoundInfo.Peek().targetPoint;
        return Vector2.Distance(curWorldPos, targetPoint.Position.XY) < Node.ConvertLocalToWorldLength(SnapReach);
    }

    public void TriggerUpdate(float ratio) => _oystersRoundInfo.Peek().UpdateRatio(ratio);

    public void TriggerVFX(int count) => _oystersRoundInfo.Peek().InvokePlayVFX(count);

    /// <summary>Ends the current stage; true when it was the last.</summary>
    public bool TriggerComplete()
    {
        var stage = _oystersRoundInfo.Dequeue();
        stage.InvokeCompelte();
        return _oystersRoundInfo.Count == 0;
    }

    void OnSpryTopShell(OystersRoundObj obj, float ratio)
    {
        _rtTopShell.LocalPosition = Vector3.Lerp(Vector3.Zero, new Vector3(-35, 35, 0), Ease.InSine.At(ratio));
        if (Time.Now - _lastSpryShakeTime > 0.1f)
        {
            _lastSpryShakeTime = Time.Now;
            var model = _rtTopShell["model"];
            model.KillTweens();
            model.Scale = (1, 1, 0);
            model.ShakeScale(0.1f, (0.01f, 0.02f, 0), 20, 90, fadeOut: false);
        }
        OysatersShake();
    }

    void OnSpryTopShellComplete(OystersRoundObj obj)
    {
        var shell = _rtTopShell;
        shell.SetParent(Node);
        shell.KillTweens();
        shell.LeavesTheScreen();
        shell.AnchorTo(ShellFlight, 0.2f).Ease(Ease.InOutQuad);
        shell.ScaleTo(2, 0.1f).Ease(Ease.OutQuad).OnComplete(() =>
            shell.ScaleTo(1, 0.1f).Ease(Ease.InQuad).OnComplete(() =>
                shell.ScaleTo(1.2f, 0.1f).Ease(Ease.InOutSine).Yoyo(2).OnComplete(() => DropAway(shell))));
        ScreenShake();
    }

    /// <summary>The loose shell drops into the bowl at the back of the counter and stays there.</summary>
    static void DropAway(Node shell)
    {
        var model = shell["model"];
        float shrink = ShellInBowl / (model.Width / 1000);
        shell.AnchorTo(OystersScene.ShellBowl + OystersScene.InBowl, 0.45f).Ease(Ease.InQuad);
        shell.ScaleTo(shrink, 0.45f).Ease(Ease.InQuad);
        shell.LocalTurnTo(ShellInBowlTurn, 0.45f).Ease(Ease.InOutSine);
    }

    void OnPlayVFXTopShell(OystersRoundObj obj, int count) =>
        ThrowPartical(obj.targetPoint.Position.XY, obj.targetPoint.Right.XY, HexToColor("#746352"), count);

    void OnSpryMeat(OystersRoundObj obj, float ratio)
    {
        _rtMeat["model"].Get<Shadow>().Distance = Vector2.Lerp(Vector2.Zero, (15, -35), ratio);
        if (Time.Now - _lastSpryShakeTime > 0.1f)
        {
            _lastSpryShakeTime = Time.Now;
            _rtMeat.KillTweens();
            _rtMeat.Scale = (1, 1, 0);
            _rtMeat.ShakeScale(0.1f, (0.03f, 0.06f, 0), 10, 90, fadeOut: true);
        }
        OysatersShake();
    }

    void OnSpryMeatComplete(OystersRoundObj obj)
    {
        var meat = _rtMeat;
        meat.SetParent(Node);
        meat.KillTweens();
        meat.AnchorTo(MeatLanding, 0.2f).Ease(Ease.InOutQuad);
        meat.LocalTurnTo(MeatTilt, 0.2f).Ease(Ease.InOutSine);
        meat.ScaleTo(2, 0.1f).Ease(Ease.OutQuad).OnComplete(() => JellyLanding(meat));
        ScreenShake2();
    }

    /// <summary>The meat lands with a jelly wobble, each squash starting as the one before it ends.</summary>
    static void JellyLanding(Node meat)
    {
        meat.ScaleTo(1, 0.1f).Ease(Ease.InQuad).OnComplete(() =>
        {
            meat.ShakeRotation(0.15f, (0, 0, 20), 10, 90, fadeOut: true);
            meat.ScaleTo(new Vector3(1.15f, 0.86956525f, 0), 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
                meat.ScaleTo(new Vector3(0.9090909f, 1.1f, 0), 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
                {
                    meat.ShakeRotation(0.1f, (0, 0, 10), 10, 90, fadeOut: true);
                    meat.ScaleTo(new Vector3(1.05f, 0.952381f, 0), 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
                        meat.ScaleTo(new Vector3(0.952381f, 1.05f, 0), 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
                            meat.ScaleTo(1, 0.1f).Ease(Ease.InOutSine)));
                }));
        });
    }

    void OnPlayVFXMeat(OystersRoundObj obj, int count) =>
        ThrowPartical(obj.targetPoint.Position.XY, obj.targetPoint.Right.XY, HexToColor("#FEF7EB"), count);

    public void OysatersShake()
    {
        if (Time.Now - _lastShakeTime <= 0.1f)
            return;
        _lastShakeTime = Time.Now;
        _rtOysters.KillTweens();
        _rtOysters.LocalAngle = 0;
        _rtOysters.Anchored = _oystersOriginAnchorPos;
        _rtOysters.ShakeRotation(0.1f, (0, 0, 1), 20, 90, fadeOut: false);
        _rtOysters.ShakePosition(0.1f, 5, 20, 90, snapping: false, fadeOut: true);
    }

    public void ScreenShake() => Shake(100, 50);

    public void ScreenShake2() => Shake(40, 20);

    void Shake(float strength, int vibrato)
    {
        _rtScreen.KillTweens();
        _rtScreen.Anchored = (0, 0);
        _rtScreen.ShakePosition(0.2f, strength, vibrato, 90, snapping: false, fadeOut: true);
    }

    /// <summary>Reads "#RRGGBB" or "#AARRGGBB"; anything else is opaque white.</summary>
    public static Color HexToColor(string hex)
    {
        hex = hex.Replace("#", "");
        byte Pair(int at) => Convert.ToByte(hex.Substring(at, 2), 16);
        if (hex.Length == 8)
            return new Color(Pair(2) / 255f, Pair(4) / 255f, Pair(6) / 255f, Pair(0) / 255f);
        if (hex.Length == 6)
            return new Color(Pair(0) / 255f, Pair(2) / 255f, Pair(4) / 255f, 1);
        Log.Warning("Hex 格式错误，应为 #RRGGBB 或 #AARRGGBB");
        return Color.White;
    }

    /// <summary>Throws chips from around a point, each to one side or the other of <paramref name="rightDir"/>, their colour wandering a little.</summary>
    public void ThrowPartical(Vector2 centerPos, Vector2 rightDir, Color color, int count)
    {
        float l = Node.VectorToWorld(new Vector3(0, 50, 0)).Length;
        for (int i = 0; i < count; i++)
        {
            var direction = (Rand.Coin ? rightDir : -rightDir).Normalized.Rotated(Rand.Float(-25, 25));
            var start = centerPos + Rand.Float(0.6f, 1.1f) * l * direction;
            color *= Rand.Float(0.8f, 1.1f);
            ThrowParCoro(start, direction, color);
        }
    }

    /// <summary>One chip: it pops up, flies pointing along its path, shrinks away and goes back to the pool half a second on.</summary>
    void ThrowParCoro(Vector2 worldPos, Vector2 dir, Color color)
    {
        float s = Rand.Float(0.3f, 0.7f);
        _chips.Throw(worldPos, dir, Rand.Float(10, 15), (s, s), grow: 0.1f, hold: 0.3f, shrink: 0.2f, lifetime: 0.5f,
            gravity: 8, color: color, pointsAlong: true, shrinkEase: Ease.InSine);
    }

    /// <summary>
    /// Won a second after the meat comes free: the counter slides off to the right as the served plate slides in, and the level is
    /// won half a second after that.
    /// </summary>
    public void GameWin() => Node.After(1, () =>
    {
        var panel = Node["winPanel"];
        float shift = _rtScreen.Width / 2 + 1500;
        foreach (var child in Node.Children.ToList())
        {
            if (child == panel || child.Name == "parCollection")
                continue;
            child.AnchorXTo(shift, 0.5f).Ease(Ease.InOutSine).Relative();
        }
        var home = panel.LocalPosition;
        panel.LocalPosition = (panel.Width / 2 + Screen.Width / 2, 0, 0);
        panel.Show();
        panel.KillTweens();
        panel.LocalMoveTo((home.x, home.y, 0), 0.3f).Ease(Ease.InOutSine).Delay(0.5f);
        CallAfter(0.5f, Win);
    });
}

/// <summary>One stage of the shucking: the place the knife pries at, the part it frees, and what happens as it works.</summary>
sealed class OystersRoundObj(Node targetPoint, Node oysterItem)
{
    public Node targetPoint = targetPoint;
    public Node oysterItem = oysterItem;
    Action<OystersRoundObj, float>? _onUpdate;
    Action<OystersRoundObj>? _onSpray;
    Action<OystersRoundObj, int>? _onPlayVFX;

    public OystersRoundObj OnUpdate(Action<OystersRoundObj, float> update)
    {
        _onUpdate = update;
        return this;
    }

    public OystersRoundObj OnCompelte(Action<OystersRoundObj> compete)
    {
        _onSpray = compete;
        return this;
    }

    public OystersRoundObj OnPlayVFX(Action<OystersRoundObj, int> playVFX)
    {
        _onPlayVFX = playVFX;
        return this;
    }

    public void UpdateRatio(float ratio) => _onUpdate?.Invoke(this, ratio);

    public void InvokeCompelte() => _onSpray?.Invoke(this);

    public void InvokePlayVFX(int count) => _onPlayVFX?.Invoke(this, count);
}
