/*
 * Two coroutines run side by side here. Sequence drives the level from start to win: it waits for
 * the shell controller's IsOk, hands each pulp piece its callback, waits until all of them are
 * tapped, then swaps the durian for the plate. SmellAnim meanwhile reads the same IsOk flags and
 * the piece list to decide where the next puff rises. Pieces only set their flag and call back;
 * the page moves them.
 */
namespace Plinkaroo.Levels.BreakingDurian;

/// <summary>Twist the durian's shell clockwise until it tears off, then tap every piece of pulp out. Won once the plate of pulp slides in.</summary>
sealed class BreakingDurianPage : UILevel
{
    /// <summary>
    /// Four sources give a gap of 0.25 s and a puff lives 1.5 s at most, so about six are out at
    /// once.
    /// </summary>
    const int PuffPool = 8;

    /// <summary>Seconds between puffs at most, whatever the number of sources.</summary>
    const float LongestPuffGap = 0.5f;

    /// <summary>How far a puff rises over its life.</summary>
    const float PuffRise = 200;

    public BreakingDurianController _durianController = null!;
    public List<BreakingDurianPulpController> _smallPointList = [];
    public Node _rtWinPanel = null!;
    public Node _rtBadSmell = null!;

    Node puffs = null!;

    protected override void OnStart() => StartRoutine(Sequence());

    IEnumerator Sequence()
    {
        _rtWinPanel = Node["winPanel"];
        _durianController = Node["durian"].Get<BreakingDurianController>();
        // Comes after the two lookups above, because SmellAnim reads both the controller and the
        // win panel.
        InitBadSmell();
        var arrow = _durianController.Node["durianShell/twistArrow"];
        yield return Wait.Until(() => _durianController.IsOk);
        // The twist is done: its arrow goes before the shell falls away.
        arrow.PopOut();

        foreach (var piece in _durianController.Node["pulps"].Children)
        {
            var pulp = piece.GetOrAdd<BreakingDurianPulpController>();
            pulp.Init(OnPulpJumOutOfScreen);
            _smallPointList.Add(pulp);
        }
        // Open, the pulp is taken out a piece at a time: a hand taps the first piece until one is out.
        Node.FirstMoveHint([.. _smallPointList.Select(pulp => pulp.Node)], until: () => _smallPointList.Any(pulp => pulp.IsOk));
        // All is true for an empty list, so the pieces must be collected before this wait.
        yield return Wait.Until(() => _smallPointList.All(pulp => pulp.IsOk));
        // The last piece needs 0.1 s to squash and 0.3 s to jump, so it is gone before the durian
        // slides.
        yield return 0.5f;

        float screen = Node.Width;
        var durian = _durianController.Node;
        durian.KillTweens();
        durian.LocalMoveXTo(-0.7f * durian.Width - 0.5f * screen, 0.5f).Ease(Ease.InOutSine);
        durian.LeavesTheScreen();
        _rtWinPanel.KillTweens();
        _rtWinPanel.Show();
        var home = _rtWinPanel.LocalPosition;
        // The resting place is read first, since the panel is now moved past the right edge and
        // slides back to it.
        _rtWinPanel.LocalPosition = (0.5f * screen + 0.6f * _rtWinPanel.Width, home.y);
        _rtWinPanel.LocalMoveTo((home.x, home.y, 0), 0.5f).Ease(Ease.InOutSine);
        CallAfter(0.1f, Win);
        yield return 0.3f;
        _PlaySFX("bolideng");
    }

    /// <summary>A tapped piece leaps off the right edge.</summary>
    public void OnPulpJumOutOfScreen(Node obj)
    {
        // Taken out of the durian, the piece no longer follows its shakes or its slide.
        obj.SetParent(Node);
        obj.KillTweens();
        obj.LeavesTheScreen();
        obj.ScaleTo(1.2f, 0.8f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            obj.ScaleTo(1, 0.2f).Ease(Ease.InOutSine);
            obj.AnchorJumpTo((0.5f * Node.Width + 0.6f * obj.Width, obj.Y), 500, 1, 0.3f).Linear().Link(Node)
                .OnStart(_durianController.DurianNormalShake);
        });
    }

    void InitBadSmell()
    {
        _rtBadSmell = Node["badSmells/badSmellTemp"];
        puffs = Pool.Create(_rtBadSmell, PuffPool);
        StartRoutine(SmellAnim());
    }

    IEnumerator SmellAnim()
    {
        float interval = 0.3f, last = 0;
        var sources = new List<Node>();
        while (true)
        {
            // Yielding at the top of the loop keeps the continue below from spinning forever
            // within one frame.
            yield return null;
            if (Time.Now - last <= interval)
                continue;
            last = Time.Now;
            sources.Clear();
            if (!_durianController.IsOk)
                sources.Add(_durianController.RtSmellPoint);
            sources.AddRange(_smallPointList.Where(pulp => !pulp.IsOk).Select(pulp => pulp.Node));
            if (_rtWinPanel.ActiveInTree)
                sources.AddRange(_rtWinPanel.Children);
            // Between the last tap and the plate's arrival nothing smells, so there is nothing to
            // pick from.
            if (sources.Count > 0)
                Puff(Rand.Pick(sources));
            // One or two sources give 0.5 s, four give 0.25 s; the zero case avoids dividing by
            // zero.
            interval = sources.Count == 0 ? LongestPuffGap : MathF.Min(LongestPuffGap, 1f / sources.Count);
        }
    }

    void Puff(Node source)
    {
        var puff = Pool.Get(puffs);
        var size = source.Size;
        var local = new Vector2(Rand.Float(-size.x / 2, size.x / 2), Rand.Float(-size.y / 2, size.y / 2));
        puff.Position = source.ToWorld(local);
        puff.Show();
        float d = Rand.Float(1, 1.5f);
        puff.KillTweens();
        puff.Scale = (0, 0);
        puff.ScaleTo(Rand.Sign * Rand.Float(0.7f, 1.1f), Rand.Float(0.7f, 1.1f), d / 2).Ease(Ease.InOutSine);
        puff.Alpha = 0;
        puff.FadeTo(1, d / 2);
        puff.FadeTo(0, d / 2).Delay(d / 2);
        // This move spans the puff's whole life, so its end returns the puff to the pool: with d =
        // 1.2 it grows and fades in until 0.6 s, then fades out until 1.2 s.
        puff.LocalMoveTo((0, PuffRise), d).Relative().Ease(Ease.InOutSine).OnComplete(() => Pool.Release(puffs, puff));
    }
}

/// <summary>A piece of pulp: a tap sends it leaping out.</summary>
sealed class BreakingDurianPulpController : Controller<BreakingDurianPage>
{
    /// <summary>
    /// Set at the tap, before the leap has played.
    /// </summary>
    public bool IsOk;

    Action<Node>? _onJumpOutOfScreen;

    public void Init(Action<Node> onJumpOutScreen) => _onJumpOutOfScreen = onJumpOutScreen;

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsOk || IsPausedOrWon)
            return;
        IsOk = true;
        _onJumpOutOfScreen?.Invoke(Node);
        _PlaySFX(string.Format("bo0{0}", Rand.Int(1, 4)));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }
}
