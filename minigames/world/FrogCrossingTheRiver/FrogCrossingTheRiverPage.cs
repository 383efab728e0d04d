/*
 * Runs the crossing: a tap hops the frog to the next row, and _curIndex records how far it has
 * come. Jump passes the row to the frog and waits for its callback, which advances the index, wins
 * or restarts. A riding frog that sinks calls RestartGame itself. RestartGameCoro pauses input,
 * returns the frog and pans the camera back. The rest draws the water: waves and drops come from
 * the pools rings and drops, while streaks wrap across the flow.
 */
namespace Plinkaroo.Levels.FrogCrossingTheRiver;

/// <summary>Tap to hop from one drifting log, leaf or turtle to the next. Won on the far bank.</summary>
sealed class FrogCrossingTheRiverPage : TouchLevel
{
    /// <summary>World units a second at which the streaks on the water drift.</summary>
    const float FlowSpeed = 3;

    /// <summary>
    /// In order of crossing, with the winning row last.
    /// </summary>
    public List<FrogCrossingTheRiverPlaceBundleController> _placeList = [];
    public FrogCrossingTheRiverFrogController _frog = null!;
    public Node _followPoint = null!;
    public Node flow = null!;
    public Vector2 _flowRange;
    public Spawner rings = null!;
    public Spawner drops = null!;
    public bool isGamePause;

    /// <summary>The row that the frog is on; -1 is the near bank.</summary>
    int _curIndex = -1;
    Vector2 _frogOriginPos;
    Vector2 _originLocalPos;

    public FrogCrossingTheRiverPlaceBundleController? NextRiverPlace => _placeList.ElementAtOrDefault(_curIndex + 1);

    /// <summary>
    /// With 5 rows this turns true at _curIndex 3, when the next hop leads to row 4, the last.
    /// </summary>
    bool IsLastHop => _curIndex + 2 >= _placeList.Count;

    protected override void OnCreate()
    {
        // Taken before any hop, as local positions, for the restart to go back to.
        _frogOriginPos = _frog.Node.LocalPosition;
        _originLocalPos = _followPoint.LocalPosition;
    }

    protected override void OnFrame()
    {
        // Rows move before the frog is tested, so it is checked against where its place is in this
        // frame.
        foreach (var row in _placeList)
            row.UpdatePlaceMove();
        _frog.UpdatePosition();
        FlowAnim();
    }

    public override void HandleDown(PointerEvent e)
    {
        if (!isGamePause)
            Jump();
    }

    public void RestartGame() => StartRoutine(RestartGameCoro());

    /// <summary>Raises the camera with a hop; it never comes down during a crossing.</summary>
    public void Follow(Vector2 targetPosition, float druation)
    {
        // The camera point aims 3 units above the row. _curIndex changes only on landing, so
        // IsLastHop still speaks of the hop under way, and the view stays put for the last one.
        float y = Node.ToLocal(targetPosition).y + 3;
        if (IsLastHop || _followPoint.LocalPosition.y >= y)
            return;
        _followPoint.KillTweens();
        _followPoint.LocalMoveYTo(y, druation).Ease(Ease.InOutSine);
    }

    public void PlayWaveAnim(Vector2 worldPos, float woodWidth, int depth1, int depth2) => StartRoutine(WaveAnim(worldPos, woodWidth, depth1, depth2));

    /// <summary>The splash of a fall: drops fan out from a point below.</summary>
    public void WaterDropAnim1(Vector2 centerPos, Vector2 range)
    {
        for (int left = Rand.Int(8, 15); left > 0; left--)
        {
            var offset = Rand.In(Rect.Around(Vector2.Zero, range));
            // The same offset sets start and direction: for range (3, 1), a drop at (1, 0) flies
            // along (1, 5), steeply up and leaning outwards.
            WaterDropAnim(centerPos + offset, offset + new Vector2(0, 5 * range.y));
        }
    }

    /// <summary>The splash of a landing: a few drops from either end.</summary>
    public void WaterDropAnim2(Vector2 centerPos, Vector2 range)
    {
        foreach (int side in (int[])[-1, 1])
        {
            for (int left = Rand.Int(2, 4); left > 0; left--)
            {
                // Starts lie in the outer fifth of the width: with range.x 4, the right-hand drops
                // begin between x 1.2 and 2.
                var inward = new Vector2(Rand.Float(0, 0.2f * range.x), Rand.Float(0, range.y));
                WaterDropAnim(centerPos + new Vector2(side * range.x, -range.y) / 2 - inward * side, (side, Rand.Float(2, 4)));
            }
        }
    }

    static void LineController(Node line, float druation, float scale)
    {
        // Rings are reused and released after 0.21 s, before their 0.3 s tweens end, so old
        // tweens, scale and fading are cleared first.
        line.KillTweens();
        line.KillFades();
        line.Scaled(0.5f).Get<Line>().Color = Color.White;
        line.LocalMoveTo(line.LocalPosition + line.LocalPosition.Normalized * (2 * scale), druation).Ease(Ease.OutSine);
        line.ScaleTo(1.2f, druation);
        line.FadeTo(0, druation);
    }

    void Jump()
    {
        if (NextRiverPlace is not { } row)
            return;
        // Read before the hop, because the callback raises _curIndex before it tests for the win.
        bool isWin = IsLastHop;
        _frog.Jump(row, isWin, landed =>
        {
            _curIndex = landed ? _curIndex + 1 : -1;
            if (!landed)
                RestartGame();
            else if (isWin)
                Win();
        });
    }

    IEnumerator RestartGameCoro()
    {
        isGamePause = true;
        yield return 0.3f;
        // Needed here as well as in Jump's callback, since a frog carried off the screen restarts
        // without that callback.
        _curIndex = -1;
        _frog.ReturnTo(_frogOriginPos);
        yield return CameraBack();
        isGamePause = false;
    }

    Tween CameraBack()
    {
        // Takes 0.03 s per unit within limits: 20 units take 0.6 s, under 10 take 0.3 s, and
        // beyond about 33 take 1 s.
        float seconds = Maths.Clamp(Vector2.Distance(_followPoint.LocalPosition, _originLocalPos) / 10 * 0.3f, 0.3f, 1);
        _followPoint.KillTweens();
        return _followPoint.LocalMoveTo(_originLocalPos, seconds).Ease(Ease.InOutSine);
    }

    /// <summary>Three rings, each of a near arc at <paramref name="depth2"/> and a far one at <paramref name="depth1"/>.</summary>
    IEnumerator WaveAnim(Vector2 worldPos, float woodWidth, int depth1, int depth2)
    {
        for (int count = 3; count > 0; count--)
        {
            var ring = rings.Spawn(worldPos, woodWidth / 6);
            // Gives 1, 0.8 and 0.6, so each later ring spreads less far.
            float spread = Maths.Lerp(0.4f, 1, count / 3f);
            foreach (var (i, arc) in ring.Children.Index())
            {
                arc.Get<Line>().SortingOrder = i == 0 ? depth2 : depth1;
                // A reused arc still lies where its last wave ended; LineController takes its
                // direction from this position.
                arc.LocalPosition = rings.template[i].LocalPosition;
                LineController(arc, 0.3f, spread * (i == 0 ? 1.5f : 0.3f));
            }
            Node.After(0.21f, () => rings.Release(ring));
            yield return 0.07f;
        }
    }

    void WaterDropAnim(Vector2 worldPos, Vector2 dir) => drops.Drop(worldPos, dir.Normalized * Rand.Float(15, 25), gravity: 10, Rand.Float(0.6f, 1));

    void FlowAnim()
    {
        // With a range of 20, a streak past x 10 starts again at -10.
        foreach (var streak in flow.Children)
            streak.X = streak.X > _flowRange.x / 2 ? -_flowRange.x / 2 : streak.X + FlowSpeed * Time.Delta;
    }
}
