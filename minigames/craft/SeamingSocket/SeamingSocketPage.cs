namespace Plinkaroo.Levels.SeamingSocket;

/// <summary>Darn the three holes in the sock: drag the needle to each lit stitch point in turn. A hole whose last point is
/// stitched pulls shut and gives way to its darn. Won after the third, when the sock wiggles with joy.</summary>
sealed class SeamingSocketPage : UILevel
{
    /// <summary>How near the needle must come to the lit point to stitch it, in page units.</summary>
    const float CatchDistance = 50;

    public readonly Queue<SeamingSocketHoleController> _lineQueue = new();
    public Node _rtSocket = null!;
    public Node _rtScreen = null!;

    protected override void OnStart()
    {
        _rtScreen = Node;
        _rtSocket = Node["socket"];
        foreach (var name in new[] { "hole2", "hole3", "hole1" })
            _lineQueue.Enqueue(_rtSocket[name].Get<SeamingSocketHoleController>());
        StartRoutine(nameof(GameLogic));
    }

    IEnumerator GameLogic()
    {
        float h = _rtScreen.Height;
        var needle = Node["lineController"];
        var thread = Node["startLine"];
        var receiver = needle.Get<Canvas>();
        var home = thread.Anchored;
        thread.Anchored = (home.x, -0.5f * h - 400);
        receiver.ReceivesHits = false;
        yield return 0.5f;

        yield return thread.AnchorTo(home, 0.3f).Ease(Ease.InOutSine);

        receiver.ReceivesHits = true;
        var line = thread.Get<Line>();
        needle.Position = thread.ToWorld(line[0]);
        if (TryGetHole(out var first))
            first.TryShowTip();
        yield return Wait.Until(() => _lineQueue.Count == 0);

        yield return 1f;

        receiver.ReceivesHits = false;
        thread.KillTweens();
        thread.MoveTo(thread.Position - new Vector3(0, _ConvertUILocalToWorldLength(h), 0), 1).Ease(Ease.InOutSine);
        yield return 0.3f;

        StarAnim(Node["starRoot"], 0.4f, -1);
        _PlaySFX("thanks");
        _rtSocket.KillTweens();
        _rtSocket.LocalTurnTo(3, 0.2f).Ease(Ease.InOutSine)
            .Then(_rtSocket.LocalTurnTo(-6, 0.4f).Ease(Ease.InOutSine).Yoyo(4))
            .Then(_rtSocket.LocalTurnTo(0, 0.2f).Ease(Ease.InOutSine));
        yield return 0.7f;

        Win();
    }

    public bool TryGetHole(out SeamingSocketHoleController hole) => _lineQueue.TryPeek(out hole!);

    public bool TryRemoveHole() => _lineQueue.TryDequeue(out _);

    /// <summary>The needle at <paramref name="point"/> stitches the hole's lit point when it is near enough.</summary>
    public bool TryCheck(Node point, SeamingSocketHoleController hole, out Line? lineR)
    {
        lineR = null;
        float catchDistance = _ConvertUILocalToWorldLength(CatchDistance);
        hole.TryShowTip();
        if (hole.PeekPoint is not { } next)
            return false;
        if (Vector2.Distance(next.Node.Position.XY, point.Position.XY) >= catchDistance)
            return false;
        lineR = next.Node.Get<Line>();
        hole.Dequeue();
        return true;
    }

    public Tween LineToTarget(Line l, int index, Vector2 targetPos, float druation) =>
        Tween.Value(l[index], targetPos.WithZ(0), druation, v => l[index] = v).Linear().Id(LineTweens(l)).Link(Node);

    public Tween SetLineWidth(Line l, float targetWidth, float druation) =>
        Tween.Value(l.Width, targetWidth, druation, v => l.Width = v).Linear().Id(LineTweens(l)).Link(Node);

    /// <summary>The tag of the tweens that drive one line, so that they can be stopped together.</summary>
    public static string LineTweens(Line l) => "line" + l.GetHashCode();

    public void SocketLightShake()
    {
        _rtSocket.KillTweens();
        _rtSocket.LocalAngle = 0;
        _rtSocket.Scale = (1, 1, 1);
        _rtSocket.ShakeRotation(0.1f, (0, 0, 0.1f), 5, 90, fadeOut: true);
        _rtSocket.ShakeScale(0.1f, 0.005f, 5, 90, fadeOut: true);
    }

    public void ScreenShake()
    {
        _rtScreen.KillTweens();
        _rtScreen.Anchored = (0, 0);
        _rtScreen.ShakePosition(0.1f, (10, 30, 0), 10, 90, snapping: false);
    }

    public void BrounceAnim(float druation, float brounceTime)
    {
        _rtSocket.KillTweens();
        _rtSocket.LocalTurnTo(-12, druation).Ease(Ease.InSine)
            .Then(_rtSocket.LocalTurnTo(6, brounceTime * 0.33f).Ease(Ease.InOutSine))
            .Then(_rtSocket.LocalTurnTo(-6, brounceTime * 0.33f).Ease(Ease.InOutSine))
            .Then(_rtSocket.LocalTurnTo(0, brounceTime * 0.33f).Ease(Ease.InOutSine));
    }

    /// <summary>Each star pops in after the one before, then pulses and glimmers <paramref name="loopCount"/> times (-1: for
    /// good) and goes.</summary>
    public void StarAnim(Node starRoot, float time, int loopCount)
    {
        int i = 0;
        foreach (var star in starRoot.Children)
        {
            var image = star.Get<Image>();
            image.KillTweens();
            star.KillTweens();
            Tween.After(time * 0.5f * i++, () =>
            {
                star.Scale = (0, 0, 1);
                star.Active = true;
                star.ScaleTo(1, time).OnComplete(() =>
                {
                    star.Alpha = 1;
                    star.ScaleTo(0.5f, time).Linear().Yoyo(loopCount).OnComplete(() => star.FadeTo(0, time * 0.5f).OnComplete(() => star.Active = false));
                    star.FadeTo(0.8f, time).Linear().Yoyo(loopCount).OnComplete(() => star.Active = false);
                });
            }).Link(Node);
        }
    }
}
