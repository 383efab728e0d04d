/*
 * Builds a brick wall, knocks bricks out of it at each press and decides when the level is won.
 * OnStart lays the rows into _brickArray, the one record of what still stands. A press goes
 * through HitBrickWall, which empties slots near the finger, then drops whatever lost its support
 * and makes the neighbours bulge. Each brick that leaves the wall is hidden and replaced by a
 * pooled flying brick, which OnFrame returns to the pool once it is below _bottomPoint. When
 * enough bricks are down, Burst clears the rest and schedules Win.
 */
namespace Plinkaroo.Levels.WallCrash;

/// <summary>
/// Tap the brick wall to smash the bricks round the finger; any stretch of bricks left hanging tumbles out too. Once more
/// than <see cref="BurstShare"/> of the bricks are down, the rest of the wall bursts apart, and the level is won half a
/// second later. The wall is laid anew from its brick templates at every play.
/// </summary>
sealed class WallCrashPage : UILevel, ISinglePointerDownHandler
{
    /// <summary>Share of the wall's bricks that must be passed for the rest to burst.</summary>
    public const float BurstShare = 0.3f;

    /// <summary>Canvas units round the finger within which every brick comes out.</summary>
    public const float InnerRadius = 150;

    /// <summary>Canvas units round the finger within which bricks bulge, and a pressed brick comes out.</summary>
    public const float OuterRadius = 450;

    /// <summary>Most bricks one row may hold.</summary>
    const int MaxBricksInRow = 5000;

    /// <summary>
    /// Rows from the bottom up, bricks from left to right. A null slot is a brick that has gone;
    /// the whole array is null when CreateBrick could not build the wall.
    /// </summary>
    public Node?[][]? _brickArray;
    public Node _bottomPoint = null!;
    public Node _gameScene = null!;
    /// <summary>
    /// Scale of a brick before its first bulge, kept so that a press in the middle of a bulge does
    /// not take the swollen size for the normal one.
    /// </summary>
    public Dictionary<Node, Vector3> _brickOriginScale = [];
    public int _totalBrickCount;
    public int _curFallBrickCount;
    public bool _isGameWin;
    /// <summary>
    /// The area to fill. It, _wallParent and _brickPrefabs must be set before OnStart, or no wall
    /// is laid.
    /// </summary>
    public Node? _genRange;
    public Node? _wallParent;
    /// <summary>
    /// Shift of every second row, counted from the one above the bottom; a negative value moves it
    /// left.
    /// </summary>
    public float _everRowHorzontalOffset;
    public float _birckVerticalSpace;
    public float _birckHorizontalSpace;
    public float _everyBrickHeight = 115;
    public Node[]? _brickPrefabs;
    /// <summary>
    /// Largest gap, in the wall's local units, across which two bricks still count as touching.
    /// </summary>
    public float _adjacentGapTolerance = 2;
    public float _edgeTouchTolerance = 0.5f;
    /// <summary>
    /// Half of each brick's width as laid, in the wall's local units; Span relies on it while a
    /// bulge alters the scale.
    /// </summary>
    public Dictionary<Node, float> _halfWidth = [];
    public Node _brickPrefab = null!;
    public Sprite[] _brickSprites = [];
    /// <summary>
    /// Flying bricks now in the air. Membership is what allows a brick to be released, and it ends
    /// with the release.
    /// </summary>
    public HashSet<Node> _throwBrickSet = [];
    public Queue<Node> _throwBrickQueue = [];

    protected override void OnStart()
    {
        // Both counts must be zeroed before CreateBrick, which adds each brick it lays to the
        // total.
        _totalBrickCount = 0;
        _curFallBrickCount = 0;
        _brickArray = CreateBrick();
        _bottomPoint = Node["bottomPoint"];
        Init_brickPool();
        _gameScene = Node["gameScene"];
        StartRoutine(CloudLoocMove());
    }

    public Node?[][]? CreateBrick()
    {
        if (_genRange == null || _wallParent == null || _brickPrefabs == null || _brickPrefabs.Length == 0)
        {
            Log.Error("CreateBrick: 参数未设置完整。");
            return null;
        }
        float w = _genRange.Width, h = _genRange.Height;
        var origin = (Vector2)_genRange.LocalPosition;
        float stepY = _everyBrickHeight + _birckVerticalSpace;
        if (stepY <= 0)
        {
            Log.Error("CreateBrick: stepY <= 0");
            return null;
        }
        // The last row needs no gap above it, hence the added space. A height of 690 with bricks
        // of 115 and no gap gives 6 rows.
        int rows = Math.Max(1, (int)MathF.Ceiling((h + _birckVerticalSpace) / stepY));
        // Backwards, because destroying a child shortens the list and would shift the ones still
        // to come.
        for (int i = _wallParent.ChildCount - 1; i >= 0; i--)
            _wallParent[i].DestroyNow();
        float right = origin.x + w / 2;
        var wall = new Node?[rows][];
        for (int r = 0; r < rows; r++)
        {
            float y = origin.y - h / 2 + _everyBrickHeight / 2 + r * stepY;
            // With a range from -345 to 345 and bricks 230 wide, an even row starts at -345 and
            // holds 3 bricks. An odd row shifted by -115 starts at -460 and needs 4, so its end
            // bricks stick out on both sides.
            float cursor = origin.x - w / 2 + (r % 2 == 1 ? _everRowHorzontalOffset : 0);
            var row = new List<Node?>();
            // The small margin keeps a rounding error from adding a brick to a row that is already
            // full.
            while (right - cursor > 0.0001f && row.Count < MaxBricksInRow)
            {
                var template = _brickPrefabs[Rand.Int(0, _brickPrefabs.Length)];
                var size = template.Scale;
                // A template without width or height ends the row at the bricks laid so far.
                if (size.x == 0 || size.y == 0)
                {
                    Log.Warning($"CreateBrick: 砖块模板 {template.Name} 的宽 {size.x} 或高 {size.y} 为 0，已跳过。");
                    break;
                }
                float width = MathF.Abs(size.x);
                var brick = template.Clone(_wallParent);
                brick.LocalAngle = 0;
                brick.Scale = size;
                brick.LocalPosition = new Vector3(cursor + width / 2, y, 0);
                brick.Active = true;
                row.Add(brick);
                _totalBrickCount++;
                _halfWidth[brick] = width / 2;
                cursor += width + _birckHorizontalSpace;
            }
            wall[r] = [.. row];
        }
        return wall;
    }

    public void Init_brickPool()
    {
        _brickPrefab = Node["brickPool"][0];
        Pool.Create(_brickPrefab, 100);
    }

    /// <summary>
    /// Works only after Init_brickPool, since the pool is looked up by the template's parent.
    /// </summary>
    public Node Get_brick() => Pool.Get(_brickPrefab.Parent!);

    public void Release_brick(Node brick) => Pool.Release(_brickPrefab.Parent!, brick);

    public bool OnSingleDown(PointerEvent e)
    {
        if (_isGameWin)
            return false;
        var p = (Vector2)e.World;
        // Brick positions are compared in world space, so both radii are converted from canvas
        // units first.
        bool any = HitBrickWall(p, _ConvertUILocalToWorldLength(InnerRadius), _ConvertUILocalToWorldLength(OuterRadius));
        if (any)
            GameSceneShake();
        // Strictly more than the share: of 21 bricks the limit is 6.3, so the seventh sets off the
        // burst, which brings its own sound in place of the usual crack.
        if (BurstShare * _totalBrickCount < _curFallBrickCount)
            Burst();
        else if (any)
        {
            _CheckSFX($"suishi{Rand.Int(1, 4)}", 1, 1);
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        }
        return true;
    }

    /// <summary>Knocks out the bricks round a world point; true when any came out.</summary>
    public bool HitBrickWall(Vector2 hitWorldPos, float innerRadius, float outerRadius)
    {
        if (_brickArray == null)
            return false;
        bool any = false;
        foreach (var row in _brickArray)
            for (int i = 0; i < row.Length; i++)
            {
                if (row[i] is not { } brick)
                    continue;
                var at = (Vector2)brick.Position;
                float d = Vector2.Distance(at, hitWorldPos);
                var local = (Vector2)brick.ToLocal(hitWorldPos);
                // Local space includes the brick's scale, so a brick of unit size spans -0.5 to
                // 0.5 on each axis whatever its drawn size. This catches a press near the end of a
                // wide brick, whose centre can lie beyond the inner radius.
                bool onIt = MathF.Abs(local.x) <= 0.5f && MathF.Abs(local.y) <= 0.5f;
                if (d <= innerRadius || (d <= outerRadius && onIt))
                {
                    InnerBrickWallInvoke(brick, (at - hitWorldPos).Normalized);
                    // The slot must be emptied along with the hiding, or the brick would be
                    // counted and thrown again.
                    row[i] = null;
                    any = true;
                }
            }
        if (!any)
            return false;
        // Unsupported bricks leave before the bulge, so only bricks that stay in the wall are
        // animated.
        ResolveFloatingGroupsFast();
        foreach (var row in _brickArray)
            foreach (var brick in row)
            {
                if (brick == null)
                    continue;
                float d = Vector2.Distance(brick.Position, hitWorldPos);
                if (d <= innerRadius || d > outerRadius)
                    continue;
                // 1 at the inner radius and 0 at the outer. With radii of 150 and 450, a brick 300
                // away gets 0.5 and swells to 1.4 times its size.
                float t = (d - outerRadius) / (innerRadius - outerRadius);
                if (!_brickOriginScale.TryGetValue(brick, out var origin))
                    _brickOriginScale[brick] = origin = brick.Scale;
                // Stops an earlier bulge, whose callback could otherwise reset the depth during
                // this one.
                brick.KillTweens();
                brick.LocalPosition = brick.LocalPosition with { z = Maths.Lerp(-10, -1, t) };
                brick.ScaleTo(origin * Maths.Lerp(1.05f, 1.75f, t), 0.1f)
                    .Then(brick.ScaleTo(origin, 0.05f).Delay(0.1f).Ease(Ease.InOutQuad))
                    .OnComplete(() => brick.LocalPosition = brick.LocalPosition with { z = 0 });
            }
        WallShake();
        return true;
    }

    (float Left, float Right) Span(Node brick)
    {
        // Uses the laid width, not the current scale: a brick bulging at 1.75 would seem to reach
        // 201 instead of 115 to each side and could prop up neighbours it does not touch.
        float h = _halfWidth.TryGetValue(brick, out var half) ? half : MathF.Abs(brick.Scale.x) / 2;
        float x = brick.LocalPosition.x;
        return (x - h, x + h);
    }

    /// <summary>One pass from the bottom row up: a stretch of bricks that rests on nothing below and is held by neither side of the wall falls.</summary>
    public void ResolveFloatingGroupsFast()
    {
        if (_brickArray == null || _genRange == null)
            return;
        float g = _adjacentGapTolerance, e = _edgeTouchTolerance;
        float left = _genRange.LocalPosition.x - _genRange.Width / 2, right = _genRange.LocalPosition.x + _genRange.Width / 2;
        // Bottom up, so each row is tested against a row below that has already lost its own
        // falling bricks, and a collapse can climb the wall in one pass.
        for (int i = 0; i < _brickArray.Length; i++)
        {
            var row = _brickArray[i];
            var spans = Enumerable.Range(0, row.Length).Where(k => row[k] != null)
                .Select(k => (Index: k, Span: Span(row[k]!))).OrderBy(s => s.Span.Left).ToList();
            if (spans.Count == 0)
                continue;
            var supported = new bool[spans.Count];
            if (i == 0)
                Array.Fill(supported, true);
            else
            {
                var below = _brickArray[i - 1].Where(b => b != null).Select(b => Span(b!)).OrderBy(s => s.Left).ToList();
                int pointer = 0;
                for (int s = 0; s < spans.Count; s++)
                {
                    var (sl, sr) = spans[s].Span;
                    // Bricks ending left of this one are also left of all later ones, as both
                    // lists are sorted by left edge, so they are passed over for good.
                    while (pointer < below.Count && below[pointer].Right + g < sl)
                        pointer++;
                    // The difference is the gap between the two spans, negative when they overlap.
                    // A brick from -230 to 0 over one from -115 to 115 gives -115 and is
                    // supported.
                    for (int k = pointer; k < below.Count && below[k].Left - g <= sr; k++)
                        if (MathF.Max(sl, below[k].Left) - MathF.Min(sr, below[k].Right) <= g)
                        {
                            supported[s] = true;
                            break;
                        }
                }
            }
            bool topRow = i == _brickArray.Length - 1;
            int start = 0;
            while (start < spans.Count)
            {
                int end = start;
                float stretchRight = spans[start].Span.Right;
                bool held = supported[start];
                // Touching bricks form one stretch, and a single supported brick holds up all of
                // it.
                while (end + 1 < spans.Count && spans[end + 1].Span.Left - stretchRight <= g)
                {
                    end++;
                    stretchRight = MathF.Max(stretchRight, spans[end].Span.Right);
                    held |= supported[end];
                }
                float stretchLeft = spans[start].Span.Left;
                // The top row never falls here, nor does a stretch that reaches either edge of the
                // range. With a range of ±345, a lone brick from -115 to 115 falls once nothing
                // beneath touches it.
                if (!topRow && !held && stretchLeft > left + e && stretchRight < right - e)
                    for (int s = start; s <= end; s++)
                    {
                        var brick = row[spans[s].Index]!;
                        InnerBrickWallInvoke(brick, ((Vector2)brick.LocalPosition).Normalized);
                        row[spans[s].Index] = null;
                    }
                start = end + 1;
            }
        }
    }

    /// <summary>The wall brick goes, and a flying brick of its kind takes its place.</summary>
    public void InnerBrickWallInvoke(Node innerBrick, Vector2 throwDir)
    {
        // Only hides the brick and counts it; clearing its slot in _brickArray is left to the
        // caller.
        innerBrick.Hide();
        _curFallBrickCount++;
        var flying = Get_brick();
        flying.Position = innerBrick.Position;
        flying.LocalAngle = innerBrick.LocalAngle;
        flying.Active = true;
        // The start of the name picks the sprite, and any name that matches neither prefix takes
        // the third, so _brickSprites needs at least three entries.
        var sprite = innerBrick.Name.StartsWith("brick1_") ? _brickSprites[0]
            : innerBrick.Name.StartsWith("brick2_") ? _brickSprites[1] : _brickSprites[2];
        flying.Sprite = sprite;
        flying.Size = sprite.Size;
        var body = flying.Get<Body>();
        // A pooled brick may have flown before, so its motion is stopped before the new impulse.
        body.Stop();
        body.AddImpulse(throwDir * Rand.Float(20, 25));
        // The spin's sign is opposite to the sideways throw, so bricks flung left and right turn
        // opposite ways.
        body.AddAngularImpulse(-Maths.Sign(throwDir.x) * Rand.Float(3, 6));
        _throwBrickSet.Add(flying);
    }

    public void WallShake()
    {
        if (_wallParent == null)
            return;
        Shake(_wallParent, 0.01f, 25);
    }

    public void GameSceneShake() => Shake(_gameScene, 0.02f, 50);

    /// <summary>
    /// A shake cut short leaves the node off its place, so position and scale are reset first and
    /// repeated presses cannot make it drift. The node must therefore rest at zero with a scale of
    /// one.
    /// </summary>
    static void Shake(Node node, float scale, float reach)
    {
        node.KillTweens();
        node.Anchored = Vector2.Zero;
        node.Scale = Vector3.One;
        node.ShakeScale(0.1f, new Vector3(scale, scale, 0), 20, 90, fadeOut: true);
        node.ShakePosition(0.1f, new Vector3(reach, reach), 30, 90, snapping: false, fadeOut: false, harmonic: true);
    }

    /// <summary>The rest of the wall bursts apart with a long rumble; the level is won half a second later.</summary>
    void Burst()
    {
        foreach (var row in _brickArray!)
            for (int i = 0; i < row.Length; i++)
                if (row[i] is { } brick)
                {
                    InnerBrickWallInvoke(brick, ((Vector2)brick.LocalPosition).Normalized);
                    row[i] = null;
                }
        _gameScene["wallFoot"].Hide();
        // From here OnSingleDown turns presses away, so the burst cannot run twice while Win is
        // pending.
        _isGameWin = true;
        _curFallBrickCount = _totalBrickCount;
        _PlaySFX("suishi1");
        Node.After(0.1f, () => _PlaySFX("suishi1").SetPitch(0.8f));
        Node.After(0.5f, () => _PlaySFX("wow2"));
        StartRoutine(WinContinueShake(0.35f));
        CallAfter(0.5f, Win);
    }

    IEnumerator WinContinueShake(float timer)
    {
        // One pulse per frame until the time is used up: with 0.35 s and frames of 0.1 s, four
        // pulses.
        while (timer >= 0)
        {
            timer -= Time.Delta;
            Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
            yield return null;
        }
    }

    protected override void OnFrame()
    {
        float floor = _bottomPoint.Position.y;
        foreach (var brick in _throwBrickSet)
            if (brick.Position.y < floor)
                _throwBrickQueue.Enqueue(brick);
        // Released in a second step, so the set is not changed while it is being walked.
        while (_throwBrickQueue.TryDequeue(out var brick))
        {
            _throwBrickSet.Remove(brick);
            Release_brick(brick);
        }
    }

    IEnumerator CloudLoocMove()
    {
        var clouds = _gameScene["bg/clouds"].Get<UIChildLoopTool>();
        while (true)
        {
            // Scaled by the frame time, so the clouds advance 120 a second at any frame rate.
            clouds.LoopValue += 120 * Time.Delta;
            yield return null;
        }
    }
}
