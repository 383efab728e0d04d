/*
 * Drives the level from start to win. OnStart caches the nodes, gathers the vegetables and sets up
 * the stirring, then starts GameLogic, a routine that plays the scenes in order. It stops at two
 * gates that other code opens: the first when the pieces of all vegetables have been tapped, the
 * second when _curPress has passed _maxPress. Between the gates it slides nodes in and out, with
 * pauses matched to the tweens. The remaining methods are effects and helpers, some called by the
 * vegetables and their pieces as they are tapped.
 */
namespace Plinkaroo.Levels.CurryStirring;

/// <summary>
/// Tap each vegetable on the board three times to cut it, and tap its pieces into the pot; then stir the soup with the ladle until
/// the bar is full and the curry has turned brown. Won when the bowl of curry has come in.
/// </summary>
sealed partial class CurryStirringPage : UILevel
{
    /// <summary>Stirring, in degrees swept, that finishes the curry.</summary>
    public const float MaxPress = 2000;

    public Node _rtScreen = null!;
    Routine? _steamAnim1Coro, _steamAnim2Coro;
    public Node _rtPot = null!;
    Node _rtTargetPoints = null!;
    readonly Queue<Node> _targetPointQueue = [];
    public Node _rtBoard = null!;
    Vector2 _originBoardPos;
    public List<CurryStirringVegetableController> _vegetableController = [];
    Node _rtPotSpawnSteamRange = null!;
    public Spawner cutMarks = null!;
    public Spawner steam = null!;

    public Node RtPot => _rtPot;

    protected override void OnStart()
    {
        _rtScreen = Node;
        InitCutVeb();
        InitShakeSoup();
        StartRoutine(GameLogic());
    }

    void InitCutVeb()
    {
        _rtPot = Node["pot"];
        _rtTargetPoints = _rtPot["targetPoints"];
        _rtBoard = Node["board"];
        _originBoardPos = _rtBoard.Anchored;
        // Sorted so that the queue gives the highest point first. The scene lays out eight points
        // for ten pieces, so the last two pieces land on a point picked at random.
        foreach (var point in _rtTargetPoints.Children.OrderByDescending(point => point.Position.y))
            _targetPointQueue.Enqueue(point);
        foreach (var fire in Node["fires"].Children)
            FireAnim(fire);
        _vegetableController = [.. _rtBoard.Children.Select(child => child.Get<CurryStirringVegetableController>())];
        _rtPot.KillTweens();
        _rtPot.ShakeRotation(0.2f, (0, 0, 1), 1, 90, fadeOut: false, harmonic: true).Yoyo(-1);
        _rtPotSpawnSteamRange = _rtPot["spwanSteamRange"];
    }

    IEnumerator GameLogic()
    {
        float screenW = _rtScreen.Width, screenH = _rtScreen.Height;
        _steamAnim1Coro = StartRoutine(SpwanSteamAnim1(_rtPotSpawnSteamRange));
        yield return 0.5f;
        // All is true for an empty list, so this must not be polled before the vegetables have
        // filled their piece lists in OnStart.
        yield return Wait.Until(() => _vegetableController.All(vegetable => vegetable.IsAllOk));
        // A piece counts as done at the tap, yet flies for 0.6 s. This pause and the 0.5 s slide
        // of the board let the last one land before the pot moves away.
        yield return 0.3f;

        // The board goes up, the pot down, and the stirring pot with its ladle comes up from below.
        yield return _rtBoard.LocalMoveYTo(screenH * 0.5f + _rtBoard.Height * 0.5f, 0.5f).Ease(Ease.InOutSine);
        _rtBoard.KillTweens();
        _rtPot.LocalMoveYTo(screenH * -0.5f + _rtBoard.Height * -0.6f, 0.5f).Ease(Ease.InOutSine);
        StopSteam(ref _steamAnim1Coro);
        yield return 0.5f;

        _rtBoard.Hide();
        _rtPot.Hide();
        foreach (var fire in Node["fires"].Children)
            fire.KillTweens();
        Node["fires"].Hide();
        // Both resting places must be read before the nodes are put below the screen, because the
        // tweens bring them back to these values.
        var potTarget = _rtTopPot.Anchored;
        var ladle = _ladleController.Rt;
        var ladleTarget = ladle.Anchored;
        // Closed while it rises, so that a finger cannot drag the ladle against its own tween.
        _ladleController.CloseInteractable();
        ladle.Anchored = (ladle.Anchored.x, screenH * -0.5f + ladle.Height * -0.6f);
        _rtTopPot.Anchored = (_rtTopPot.Anchored.x, screenH * -0.5f + _rtTopPot.Height * -0.6f);
        ladle.Show();
        _rtTopPot.Show();
        _rtTopPot.KillTweens();
        _rtTopPot.AnchorTo(potTarget, 0.5f).Ease(Ease.InOutSine);
        yield return 0.3f;

        _steamAnim2Coro = StartRoutine(SpwanSteamAnim2(_rtTopPot, _ConvertUILocalToWorldLength(200)));
        ladle.KillTweens();
        ladle.AnchorTo(ladleTarget, 0.5f).Ease(Ease.InOutSine);
        yield return 0.3f;

        // Stirring.
        _ladleController.OpenInteractable();
        Node.FirstMoveHint(ladle, _rtTopPot, until: () => _ladleController._isInPot);
        _rtProgress.Show();
        _progressCG.Alpha = 0;
        _progressCG.FadeTo(1, 0.3f).Ease(Ease.InOutSine);
        // OnFrame raises _curPress. At the top speed of 360 degrees a second the 2000 take about
        // 5.6 seconds.
        yield return Wait.Until(() => _curPress > _maxPress);

        _rtProgress.ScaleTo(1.2f, 0.15f).Ease(Ease.InOutSine).Yoyo(2);
        yield return 0.7f;
        _progressCG.FadeTo(0, 0.3f).Ease(Ease.InOutSine);
        yield return 0.3f;

        // The pot goes off to the right and the bowl of curry comes in.
        _ladleController.CloseInteractable();
        // The steam reads the pot's position at each puff, so it is stopped before the pot slides
        // off. The ladle is a child of the pot by now and leaves with it.
        StopSteam(ref _steamAnim2Coro);
        _rtTopPot.KillTweens();
        _rtTopPot.AnchorTo((screenW * 0.5f + _rtTopPot.Width * 0.7f, potTarget.y), 0.5f).Ease(Ease.InOutSine);
        yield return 0.5f;
        _rtTopPot.Hide();
        yield return 0.2f;

        var winPanel = Node["winPanel"];
        winPanel.Anchored = (screenW * 0.5f + winPanel.Width * 0.5f, winPanel.Anchored.y);
        winPanel.Show();
        // No handle is kept for this steam, so it goes on over the bowl after Win.
        StartRoutine(SpwanSteamAnim1(winPanel["bowl/steamSpawn"]));
        winPanel.AnchorTo((0, 0), 0.5f).Ease(Ease.InOutSine);
        yield return 0.5f;
        Win();
    }

    /// <summary>
    /// Clears the caller's field as well, so a second call finds null and does nothing. Puffs
    /// already in the air finish by themselves.
    /// </summary>
    void StopSteam(ref Routine? running)
    {
        if (running is { } routine)
            StopRoutine(routine);
        running = null;
    }

    /// <summary>Where the next piece lands in the pot: the landing points from the highest down, then any at random.</summary>
    public Vector2 GetNextPoint()
    {
        var point = _targetPointQueue.Count > 0 ? _targetPointQueue.Dequeue() : _rtTargetPoints[Rand.Int(0, _rtTargetPoints.ChildCount)];
        // The caller uses this as a position in the pot's own space, so targetPoints has to stay
        // at the pot's origin.
        return point.LocalPosition.XY;
    }

    /// <summary>Moves the element in a parabola to a local point, rising by the jump height at half time.</summary>
    public static Tween TweenJumpParabolic2D(Node transform, Vector2 targetLocalPos, float jumpHeight, float duration)
    {
        // The tweens change only the captured x and y, and OnUpdate writes both at once with the
        // old z. From y 0 to y 100 with a jump of 300, the node is at 300 halfway and then falls
        // to 100. A negative jump counts as 0.
        var s = transform.LocalPosition;
        float x = s.x, y = s.y;
        return Tween.Sequence()
            .Insert(0, Tween.To(() => x, v => x = v, targetLocalPos.x, duration).Linear())
            .Insert(0, Tween.To(() => y, v => y = v, s.y + MathF.Max(0, jumpHeight), duration * 0.5f).Ease(Ease.OutQuad))
            .Insert(duration * 0.5f, Tween.To(() => y, v => y = v, targetLocalPos.y, duration * 0.5f).Ease(Ease.InQuad))
            .OnUpdate(() => transform.LocalPosition = new Vector3(x, y, s.z))
            .Link(transform);
    }

    /// <summary>
    /// Goes on without end: a flicker that completes starts the next with new random sizes.
    /// GameLogic stops it by killing the fires' tweens.
    /// </summary>
    void FireAnim(Node rtFire) =>
        rtFire.ScaleTo(Rand.Float(0.9f, 1), Rand.Float(1, 1.3f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine)
            .Then(rtFire.ScaleTo(Rand.Float(1, 1.1f), Rand.Float(0.8f, 1), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine))
            .OnComplete(() => FireAnim(rtFire));

    /// <summary>The board jolts at a chop, always from its resting place.</summary>
    public void BoardShake()
    {
        // A killed shake can leave the board off its place, so position and turn are reset first.
        // Otherwise quick chops would make the board drift.
        _rtBoard.KillTweens();
        _rtBoard.Anchored = _originBoardPos;
        _rtBoard.LocalEuler = Vector3.Zero;
        _rtBoard.ShakePosition(0.1f, (20, 20), 30, 90, snapping: false, fadeOut: false, harmonic: true);
        _rtBoard.ShakeRotation(0.1f, (0, 0, 3), 30, 90, fadeOut: false, harmonic: true);
    }

    /// <summary>A knife mark that flashes where a vegetable is chopped.</summary>
    public void CutVfx(Vector2 worldPos, float rotation)
    {
        var c = cutMarks.Spawn(worldPos, 1);
        c.Scaled(0);
        c.LocalEuler = (0, 0, rotation);
        c.ScaleTo(Rand.Float(0.8f, 1.2f), 0.1f).Ease(Ease.OutBack);
        // The delay lets the 0.1 s growth finish before the mark is squeezed flat, as both tweens
        // drive its height. The mark is given back when the squeeze ends.
        cutMarks.ReleaseAfter(c, c.ScaleYTo(0, 0.2f).Delay(0.1f));
    }

    void BornPar02(Vector2 bornPos)
    {
        var puff = steam.Spawn(bornPos, 0.3f);
        puff.ScaleTo(Rand.Float(0.7f, 1.3f), Rand.Float(0.5f, 1)).Linear();
        float d = Rand.Float(1, 2);
        // Fade and drift end together after d seconds: with d = 2 the puff waits 0.6 s and fades
        // for 1.4 s, and can then be released.
        steam.ReleaseAfter(puff, puff.FadeTo(0, d * 0.7f).Delay(d * 0.3f));
        puff.LocalMoveTo((Rand.Int(-500, 500), Rand.Int(-400, 800)), d).Additive().Ease(Ease.InOutSine);
    }

    IEnumerator SpwanSteamAnim1(Node spawnRange)
    {
        while (true)
        {
            // Shifting u and v by a half centres the spot on the range: a width of 700 gives x
            // from -350 to 350.
            float u = Rand.Value, v = Rand.Value;
            BornPar02(spawnRange.ToWorld(((u - 0.5f) * spawnRange.Width, (v - 0.5f) * spawnRange.Height)).XY);
            yield return Rand.Float(0.2f, 0.3f);
        }
    }

    IEnumerator SpwanSteamAnim2(Node point, float worldRadius)
    {
        while (true)
        {
            BornPar02(point.Position.XY + Rand.InUnitCircle * Rand.Float(0.5f, 1) * worldRadius);
            yield return Rand.Float(0.2f, 0.3f);
        }
    }
}
