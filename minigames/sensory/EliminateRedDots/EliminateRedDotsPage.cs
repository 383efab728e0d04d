namespace Plinkaroo.Levels.EliminateRedDots;

/// <summary>
/// Red badges keep popping up on the phone's apps: each tap on an app clears one of its notifications, and a badge
/// that runs out pops. About fifty arrive, faster as the player keeps up. Won when the last of them is cleared.
/// </summary>
sealed class EliminateRedDotsPage : UILevel
{
    /// <summary>Notifications the level deals out; the last batch may overshoot it by two.</summary>
    public const int TotalNotifications = 50;

    const float SPAWN_SFX_COOLDOWN = 0.286f;
    static readonly string[] POP_CLIPS = ["paopaopolie_1", "paopaopolie_2", "paopaopolie_3"];

    public readonly List<EliminateRedDotsIconController> _icons = [];
    public int _clickRedPointCount;

    /// <summary>Notifications dealt so far.</summary>
    public int Generated { get; private set; }

    /// <summary>True once every notification has been dealt.</summary>
    public bool AllDealt { get; private set; }

    float _lastSpawnSfxAt = -999;
    Node _expParPrefab = null!;
    Node _expPool = null!;
    Node _mood = null!;
    int _moodStep;

    protected override void OnStart() => StartRoutine(Run());

    IEnumerator Run()
    {
        InitEliminate();
        foreach (var group in new[] { "icons", "bottomIconBcg" })
            foreach (var child in Node[group].Children)
                if (child.TryGet(out EliminateRedDotsIconController? icon))
                    _icons.Add(icon!);

        // The first notification comes as the level opens, so the opening shows what to tap.
        float timer = 0, lastGen = 0, interval = 0;
        int left = TotalNotifications;
        bool burst = false;
        while (left >= 1)
        {
            timer += Time.Delta;
            float p = Maths.Clamp01(_clickRedPointCount / (float)TotalNotifications * 1.2f);
            int backlog = (int)Maths.Lerp(2, 7, p);
            if (Generated - _clickRedPointCount < backlog && timer - lastGen > interval)
            {
                int k;
                if (p > 0.5f && !burst)
                {
                    burst = true;
                    k = 6;
                }
                else if (Rand.Value < 0.15f)
                    k = 3;
                else
                    k = Rand.Value < 0.3f ? 2 : 1;
                left -= k;
                Generated += k;
                var icon = _icons[Rand.Int(0, _icons.Count)];
                icon.AddRedPoint(k);
                if (Generated == k)
                    Node.FirstMoveHint(icon.Node, delay: 2.5f);
                lastGen = timer;
                interval = Maths.Lerp(0.5f, 0.2f, 1.6f * p) * Rand.Float(0.8f, 1);
            }
            yield return null;
        }
        AllDealt = true;
        yield return Wait.Until(() => _clickRedPointCount >= Generated);
        yield return null;
        Win();
        Rejoice();
    }

    void InitEliminate()
    {
        _expParPrefab = Node["expParPool/expParPrefab"];
        _expPool = Pool.Create(_expParPrefab, size: 25, parent: _expParPrefab.Parent);
        _mood = Node["widget/mood"];
    }

    public void PlaySpawnSfx()
    {
        if (Time.Now - _lastSpawnSfxAt < SPAWN_SFX_COOLDOWN)
            return;
        _lastSpawnSfxAt = Time.Now;
        _PlaySFX("duanxin");
    }

    public void PlayPopSfx() =>
        _PlaySFX(POP_CLIPS[Rand.Int(0, POP_CLIPS.Length)]).SetVolume(Rand.Float(0.85f, 1)).SetPitch(Rand.Float(0.95f, 1.05f));

    /// <summary>One more notification cleared: the inbox bar fills and the widget's face calms down.</summary>
    public void ClickRedPoint()
    {
        _clickRedPointCount++;
        float share = Maths.Clamp01(_clickRedPointCount / (float)TotalNotifications);
        Node["widget/bar"].FillTo(share, 0.15f);
        int step = share < 0.3f ? 0 : share < 0.65f ? 1 : 2;
        if (step == _moodStep)
            return;
        _moodStep = step;
        _mood.ShowOnly(step);
        _mood.Squash(1.15f, 0.1f, 0.2f);
    }

    public void PlayExp(float x, float y)
    {
        for (int i = Rand.Int(10, 12); i > 0; i--)
            PlayExp_Single(x, y);
    }

    /// <summary>One red shred of a popped badge: it flies out, turns and shrinks away.</summary>
    public void PlayExp_Single(float x, float y)
    {
        var bit = Pool.Get(_expPool).Show();
        var u = Rand.InUnitCircle;
        float delay = Rand.Float(0.15f, 0.25f), seconds = Rand.Float(0.3f, 0.5f);
        bit.Scale = _expParPrefab.Scale * Rand.Float(0.6f, 1.2f);
        bit.Position = new Vector3(x, y, 0) + (Vector3)(u * _ConvertUILocalToWorldLength(Rand.Float(10, 30)));
        bit.KillTweens();
        bit.LocalMoveTo(bit.LocalPosition + (Vector3)(u * Rand.Float(150, 250)), delay + seconds).Ease(Ease.OutQuad)
            .OnComplete(() => Pool.Release(_expPool, bit));
        bit.TurnBy(Rand.Float(80, 180), delay + seconds).Ease(Ease.InOutSine);
        bit.ScaleTo(0, seconds).Delay(delay).Ease(Ease.InOutSine);
    }

    /// <summary>All caught up: the face beams and the apps bounce in a wave from the top.</summary>
    void Rejoice()
    {
        _mood.ShowOnly(3);
        _mood.Pulse(1.25f, 0.15f, 0.25f);
        foreach (var (i, icon) in _icons.Index())
        {
            var node = icon.Node;
            node.After(0.1f + 0.06f * i, () => node.Pulse(1.12f, 0.1f, 0.15f));
        }
        var banner = Node["allClear"];
        banner.PopIn(1.1f, 0.25f, 0.1f);
        Node.After(0.3f, () => this.Celebrate(banner));
    }
}
