namespace Plinkaroo.Levels.ResponsivenessPancakes;

/// <summary>
/// Tap anywhere while the marker on the bar is inside the green zone: the pancake is tossed and turns over, one step further
/// cooked, the zone jumps and the marker runs a little faster. A tap outside the zone burns the pancake, it slides out of the pan,
/// and a fresh one starts. Won when the pancake reaches its last state: scallions rain on it, the flame dies down and stars twinkle.
/// </summary>
sealed class ResponsivenessPancakesPage : UILevel
{
    const int NoFinger = -1000;
    /// <summary>The pancake's resting height in the pan.</summary>
    public const float PancakeRestY = 386.15f;
    /// <summary>Seconds of the marker's sweep across the bar: the first, and towards the last state.</summary>
    const float FirstSweep = 1, LastSweep = 0.7f;
    /// <summary>Sparks ready in the pool.</summary>
    const int SparkPoolSize = 13;

    public Node rtPivot = null!, rtTag = null!, rtProgress = null!;
    public int pointerId = NoFinger;
    public bool isGamePause = true;
    public bool isFaceRight = true;
    public Node rtPancake = null!;
    public int pancakeStateId = -1;
    public Node rtCooktop = null!, rtFryingPan = null!, rtFireCollection = null!, rtFirePar = null!;
    public List<Sprite> fireParArray = [];

    Node sparkPool = null!;

    int StateCount => rtPancake.ChildCount;
    float BarWidth => rtProgress.Width;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(SetUp());
    }

    IEnumerator SetUp()
    {
        rtProgress = Node["progress"];
        rtPivot = rtProgress["pivot"];
        rtTag = rtProgress["tag"];
        InitPancake();
        InitFireCollection();
        UpdateTagPosition();
        yield return 0.3f;
        NextPancakeState();
    }

    void InitPancake()
    {
        rtPancake = Node["pancake"];
        rtCooktop = Node["cooktop"];
        rtFryingPan = Node["fryingPan"];
    }

    void InitFireCollection()
    {
        rtFireCollection = Node["cooktop/fireCollection"];
        rtFirePar = Node["fireParCollection/parTemp"];
        StartFireAnim();
        sparkPool = Pool.Create(rtFirePar, SparkPoolSize, ResetFirePar);
    }

    /// <summary>A new random place for the zone, wholly on the bar.</summary>
    void UpdateTagPosition()
    {
        float half = rtTag.Width * 0.5f;
        rtTag.Anchored = (Rand.Float(half, BarWidth - half), rtTag.Anchored.y);
    }

    /// <summary>The marker sweeps across the bar in <paramref name="time"/> seconds, on from where it stands.</summary>
    void StartPivot(float time)
    {
        isGamePause = false;
        float r = Maths.Clamp01(rtPivot.Anchored.x / BarWidth);
        rtPivot.KillTweens();
        var first = isFaceRight ? rtPivot.AnchorXTo(BarWidth, time * (1 - r)) : rtPivot.AnchorXTo(0, time * r);
        first.Linear().OnComplete(() =>
        {
            isFaceRight = !isFaceRight;
            rtPivot.AnchorXTo(isFaceRight ? BarWidth : 0, time).Linear().Loops(-1, Loop.Yoyo).OnLoop(() => isFaceRight = !isFaceRight);
        });
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != NoFinger || isGamePause)
            return;
        pointerId = e.Id;
        StopPivot();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointerId)
            pointerId = NoFinger;
    }

    void StopPivot()
    {
        isGamePause = true;
        rtPivot.KillTweens();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        float x = rtPivot.Anchored.x, centre = rtTag.Anchored.x, half = rtTag.Width * 0.5f;
        if (x < centre - half || x > centre + half)
        {
            _PlaySFX("cuowu");
            ErrorAnim();
        }
        else if (NextPancakeState())
            WinAnim();
    }

    /// <summary>Shows the next state; true when it is the last.</summary>
    bool NextPancakeState()
    {
        NextStateAnim(pancakeStateId, pancakeStateId + 1);
        pancakeStateId++;
        return pancakeStateId >= StateCount - 1;
    }

    void NextStateAnim(int fromId, int toId)
    {
        isGamePause = true;
        if (toId >= StateCount)
            return;
        int n = StateCount;
        var to = rtPancake[toId];
        if (fromId == -1)
        {
            to.Scale = (2, 2, 1);
            to.ScaleTo(0.4f, 0.2f).Delay(0.1f).OnStart(() =>
            {
                to.Show();
                _PlaySFX("jimianhu");
            }).OnComplete(() => to.ScaleTo(1, 0.2f).OnComplete(() => StartPivot(FirstSweep)));
            return;
        }

        const float t1 = 0.1f, t2 = 0.2f;
        var from = rtPancake[fromId];
        from.Get<Shadow>().Distance = (0, -Maths.Lerp(20, 40, Maths.Clamp01(fromId / (float)n)));
        from.ScaleTo(2, t1).OnComplete(() => from.LocalTurnTo(new Vector3(90, 0, 0), t1).OnComplete(() =>
        {
            from.Hide();
            var shadow = to.Get<Shadow>();
            shadow.Distance = (0, Maths.Lerp(30, 60, Maths.Clamp01(toId / (float)n)));
            to.LocalEuler = (90, 0, 0);
            to.Scale = (2, 2, 1);
            to.Show();
            to.ScaleTo(1, t2).Ease(Ease.InQuad);
            to.LocalTurnTo(new Vector3(0, 0, 0), t2).Ease(Ease.OutQuad);
            TweenEffectDistance(shadow, (0, 0), t2).Ease(Ease.OutQuad).OnComplete(() =>
            {
                if (toId + 1 == n)
                    return;
                UpdateTagPosition();
                StartPivot(Maths.Lerp(FirstSweep, LastSweep, Maths.Clamp01(toId / (float)(n - 1))));
            });
        }));

        rtPancake.KillTweens();
        rtFryingPan.KillTweens();
        float top = rtFryingPan.Height * (1 - rtPancake.Pivot.y) * 0.5f + PancakeRestY;
        rtPancake.AnchorYTo(top, t1).Ease(Ease.OutSine).Then(rtPancake.AnchorYTo(PancakeRestY, t2).Ease(Ease.InSine));
        rtFryingPan.ScaleTo(1, 0.5f, t1).Ease(Ease.OutSine).Then(rtFryingPan.ScaleTo(1, 1, t2).Ease(Ease.InSine));
        _PlaySFX("fanmian");
    }

    /// <summary>The pancake burns, the pan jerks and the pancake slides out of it to the right; then a fresh one starts.</summary>
    void ErrorAnim()
    {
        isGamePause = true;
        rtPancake.KillTweens();
        var state = rtPancake[pancakeStateId];
        rtPancake.ScaleTo(1.2f, 0.1f).OnComplete(() =>
        {
            state["black"].Show();
            rtPancake.ScaleTo(1, 0.2f).OnComplete(() =>
            {
                rtFryingPan.ScaleTo(0.5f, 1, 0.2f).Ease(Ease.OutSine).Then(rtFryingPan.ScaleTo(1, 1, 0.2f).Ease(Ease.InSine));
                rtFryingPan.AnchorXTo(500, 0.2f).Relative().Ease(Ease.OutSine)
                    .Then(rtFryingPan.AnchorXTo(-500, 0.2f).Relative().Ease(Ease.InSine));
                rtPancake.AnchorXTo(1000, 0.3f).Relative().Ease(Ease.OutSine)
                    .Then(rtPancake.ScaleTo(0, 0.2f).Ease(Ease.OutSine)).OnComplete(() =>
                    {
                        rtPancake.Anchored -= (1000, 0);
                        rtPancake.Scale = (1, 1, 1);
                        RestartGame();
                    });
            });
        });
    }

    void RestartGame()
    {
        UpdateTagPosition();
        foreach (var state in rtPancake.Children)
        {
            state.Get<Shadow>().Distance = (0, 0);
            state.LocalEuler = (0, 0, 0);
            state.Scale = (1, 1, 1);
            state["black"].Hide();
            state.Hide();
        }
        pancakeStateId = -1;
        NextPancakeState();
    }

    /// <summary>Scallions rain on the finished pancake, the flame dies down, stars twinkle and the level is won.</summary>
    void WinAnim()
    {
        Node.After(1, () =>
        {
            _PlaySFX("saconghua");
            foreach (var onion in Node["onionCollection"].Children)
            {
                onion.Scale = (10, 10, 1);
                onion.ScaleTo(1, Rand.Float(0.2f, 0.4f)).Ease(Ease.OutQuad).Delay(Rand.Float(0, 0.1f))
                    .OnStart(() => onion.Show())
                    .OnComplete(() => onion.ScaleTo(1.2f, 0.15f).Ease(Ease.InQuad).Then(onion.ScaleTo(1, 0.15f).Ease(Ease.OutQuad)));
            }
        });
        Node.After(1.5f, () =>
        {
            StopFireAnim();
            Node.After(0.5f, () =>
            {
                StarAnim(Node["starRoot"], 0.4f, -1);
                Win();
            });
        });
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);

    static Tween TweenEffectDistance(Shadow shadow, Vector2 end, float duration) => shadow.DoEffectDistance(end, duration);

    void StartFireAnim()
    {
        foreach (var fire in rtFireCollection.Children)
            FireAnim(fire);
        _PlayAMB("pengren");
    }

    /// <summary>An endless flicker: the flame stretches up, then squats, each time by new amounts.</summary>
    static void FireAnim(Node fire) =>
        fire.ScaleTo(Rand.Float(0.9f, 1), Rand.Float(1, 1.2f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine).OnComplete(() =>
            fire.ScaleTo(Rand.Float(1, 1.1f), Rand.Float(0.4f, 0.5f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine)
                .OnComplete(() => FireAnim(fire)));

    void StopFireAnim()
    {
        foreach (var fire in rtFireCollection.Children)
        {
            fire.KillTweens();
            fire.ScaleTo(0, 1);
        }
        _StopAMB("pengren");
    }

    static void ResetFirePar(Node spark) => spark.Hide();

    /// <summary>Sparks thrown up from the cooktop, a handful every tenth of a second, for good.</summary>
    public IEnumerator FireParAnim()
    {
        while (true)
        {
            int count = Rand.Int(6, 12);
            for (int i = 0; i < count; i++)
            {
                var spark = Pool.Get(sparkPool);
                var direction = Rand.InUnitCircle.Normalized;
                spark.Scale = (0, 0, 1);
                spark.Show();
                spark.Position = rtCooktop.Position;
                spark.Anchored += direction * 500;
                var picture = fireParArray[Rand.Int(0, fireParArray.Count)];
                spark.Sprite = picture;
                spark.Size = picture.Size;
                float life = Rand.Float(0.5f, 1);
                spark.ScaleTo(Rand.Float(1.3f, 2), life * 0.2f).Ease(Ease.InOutSine)
                    .Then(spark.ScaleTo(0, life * 0.8f).Ease(Ease.InOutSine)).OnComplete(() =>
                    {
                        spark.Hide();
                        Pool.Release(sparkPool, spark);
                    });
                spark.LocalTurnTo(Rand.Float(-360, 360), life).Ease(Ease.InOutSine);
                spark.AnchorTo(direction * Rand.Float(100, 250), life).Relative().Ease(Ease.OutSine);
            }
            yield return 0.1f;
        }
    }
}

/// <summary>A marker type on the pancake's picture; it does nothing.</summary>
sealed class ResponsivenessPancakesBingController : Controller;
