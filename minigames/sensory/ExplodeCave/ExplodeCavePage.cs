/*
 * Runs the level from set-up to win and makes the blast effects. Run gathers the fireworks, builds
 * the pools, then waits until every firework is done before the closing scene and Win. A flame
 * offered to TryLightFuse starts a fuse, whose callbacks lead to Blast, and that throws sparks,
 * dust and fragments and jolts the panel. Sparks and fragments fly as physics bodies until
 * OnFixedStep collects them below the bottom point, while dust returns to its pool when its tween
 * ends. No blast may come before the pools are built.
 */
namespace Plinkaroo.Levels.ExplodeCave;

/// <summary>
/// Drag the burning match to the free end of each firework's fuse: the fuse burns down, the firework bursts and the stones
/// round it fly apart. Won when every firework has burst and the gold behind the rockfall stands in the light.
/// </summary>
sealed class ExplodeCavePage : UILevel
{
    /// <summary>Stone area, in square canvas units, that makes one flying fragment.</summary>
    const float AreaPerFragment = 50000;

    /// <summary>The pool scales given in hundredths of the template's size.</summary>
    const float PoolScaleUnit = 0.01f;

    /// <summary>A dust puff starts at this share of its picture and grows by about three times.</summary>
    const float DustScaleUnit = 1 / 300f;

    public string[] _expVfxArray = [];
    public string[] _dustVfxArray = [];
    public string[] _stoneVfxArray = [];

    Node _rtStones = null!;
    readonly List<ExplodeCaveFireworkController> _fireworkList = [];
    /// <summary>
    /// Keeps the lit fireworks too: TryLightFuse shortens _fireworkList as soon as a fuse catches,
    /// before the blast, so the win has to be judged on this list.
    /// </summary>
    readonly List<ExplodeCaveFireworkController> _allFireworks = [];
    /// <summary>
    /// One buffer shared by the throws and the dust, overwritten by each GetRandomPoints call and
    /// read out before the next. Its 100 places cap a single throw: a larger count is logged and
    /// gives no pieces.
    /// </summary>
    readonly Vector2[] _worldPosCacheArray = new Vector2[100];
    readonly HashSet<Node> _releaseSet = [];
    readonly Queue<Node> _cacheQueue = new();
    Node _bottomPoint = null!;
    Node _rtGamePanel = null!;
    Node _expVfxPrefab = null!, _dustVfxPrefab = null!, _stonePrefab = null!;
    Node _expPool = null!, _dustPool = null!, _stonePool = null!;

    /// <summary>Fireworks not yet lit.</summary>
    public IReadOnlyList<ExplodeCaveFireworkController> Unlit => _fireworkList;

    protected override void OnStart() => StartRoutine(Run());

    IEnumerator Run()
    {
        _rtGamePanel = Node["gamePanel"];
        _rtStones = _rtGamePanel["stones"];
        foreach (var child in _rtStones.Children)
            if (child.Name.StartsWith("firework", StringComparison.Ordinal) && child.TryGet(out ExplodeCaveFireworkController? firework))
            {
                _fireworkList.Add(firework!);
                _allFireworks.Add(firework!);
            }
        Init_expVfxPool();
        Init_dustVfxPool();
        Init_stonePool();
        _bottomPoint = Node["bottomPoint"];

        yield return null;
        yield return Wait.Until(() => _allFireworks.All(firework => firework.IsOk));
        yield return 0.5f;
        Node["match"].Get<ExplodeCaveController>().TryLeaveScene(_rtGamePanel);
        _rtGamePanel["blackScreen"].FadeTo(0, 0.5f).Ease(Ease.InOutSine);
        StarAnim(_rtGamePanel["starRoot"], 0.4f, -1);
        yield return 0.5f;
        var mountain = _rtGamePanel["goldenMountain"];
        // The gold glances down at the cart that waits for it.
        mountain["leftEyeBall"].AnchorTo(new Vector2(-204, 39.105f), 0.5f).Ease(Ease.InOutSine);
        // From (-24, 101) in the scene this eye moves 23.7 left and 20.8 down, nearly the same
        // step as the left one, so both keep looking the same way.
        mountain["rightEyeBall"].AnchorTo(new Vector2(-47.7f, 80.2f), 0.5f).Ease(Ease.InOutSine);
        mountain.Squash(1.06f, 0.15f, 0.25f);
        Win();
    }

    /// <summary>Lights every unlit firework whose fuse ends inside the flame.</summary>
    public bool TryLightFuse(Node flame)
    {
        // Runs backwards because RemoveAt shifts the entries after i, and those have been visited
        // already.
        for (int i = _fireworkList.Count - 1; i >= 0; i--)
        {
            var firework = _fireworkList[i];
            if (!firework.TryLightFuse(flame))
                continue;
            _fireworkList.RemoveAt(i);
            firework.FireFuse(() => firework.FireworkExpAnim(Blast));
        }
        return false;
    }

    void Blast(Node firework, Node[] stones)
    {
        PlayExpAnim(firework);
        PlayDustAnim(firework);
        foreach (var stone in stones)
        {
            // A stone of 500 by 400 gives 200000 / 50000 = 4 fragments. The cast rounds down, so a
            // stone under 50000 throws none and just vanishes.
            PlayStoneAnim(stone, (int)(stone.Width * stone.Height / AreaPerFragment));
            stone.Active = false;
        }
        GamePanelShake();
    }

    /// <summary>Writes up to <paramref name="count"/> world points spread over the rectangle, a jittered grid of them.</summary>
    public int GetRandomPoints(Node range, Vector2[]? worldPosArray, int count)
    {
        if (worldPosArray == null || worldPosArray.Length < count)
        {
            Log.Error("worldPosArray 长度不足");
            return 0;
        }
        var size = range.Size;
        // For a count of 5 this gives 3 rows and then ceil(5 / 3) = 2 columns: six cells, of which
        // the last stays empty because both loops stop at count. A count of 0 gives no rows and
        // returns before the division by rows.
        int rows = (int)MathF.Ceiling(MathF.Sqrt(count));
        if (rows <= 0)
            return 0;
        int cols = (int)MathF.Ceiling(count / (float)rows);
        // The grid is built round the middle but local points are measured from the pivot, so this
        // shifts it. With the pivot at (0.5, 0) and a height of 300 the shift is 150 upwards.
        var pivotOffset = (new Vector2(0.5f, 0.5f) - range.Pivot) * size;
        int made = 0;
        for (int i = 0; i < rows && made < count; i++)
            for (int j = 0; j < cols && made < count; j++)
            {
                float r1 = Rand.Value, r2 = Rand.Value;
                var local = new Vector2(size.x * ((j + r1) / cols - 0.5f), size.y * ((i + r2) / rows - 0.5f)) + pivotOffset;
                worldPosArray[made++] = range.ToWorld(local).XY;
            }
        return made;
    }

    /// <summary>
    /// Five or six sparks, since the upper bound of Rand.Int is exclusive, as its use for array
    /// indexes shows. With the same body mass as the fragments they get a harder push and less
    /// gravity, so they fly farther and drop later.
    /// </summary>
    public void PlayExpAnim(Node range) =>
        Throw(range, Rand.Int(5, 7), Get_expVfx, _expVfxArray, (20, 25), 400);

    public void PlayStoneAnim(Node range, int count) =>
        Throw(range, count, Get_stone, _stoneVfxArray, (7, 12), 1000);

    void Throw(Node range, int count, Func<Node> get, string[] sprites, (float Min, float Max) force, float gravity)
    {
        int made = GetRandomPoints(range, _worldPosCacheArray, count);
        for (int i = 0; i < made; i++)
        {
            var point = _worldPosCacheArray[i];
            var piece = get();
            piece.Position = point.WithZ(0);
            piece.Scale = Vector2.One * Rand.Int(80, 110) * PoolScaleUnit;
            piece.Sprite = Node.Art[sprites[Rand.Int(0, sprites.Length)]];
            piece.Show();
            var direction = (point - range.Position.XY).Normalized;
            float magnitude = Rand.Float(force.Min, force.Max);
            var body = piece.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.Simulated = true;
            body.Stop();
            body.AddImpulse(direction * magnitude);
            body.AddAngularImpulse(direction.x * magnitude * -0.3f);
            body.GravityScale = _ConvertUILocalToWorldLength(gravity);
            _releaseSet.Add(piece);
        }
    }

    public void PlayDustAnim(Node range)
    {
        int made = GetRandomPoints(range, _worldPosCacheArray, Rand.Int(5, 7));
        for (int i = 0; i < made; i++)
        {
            var point = _worldPosCacheArray[i];
            var puff = Get_dustVfx();
            puff.Position = point.WithZ(0);
            puff.Sprite = Node.Art[_dustVfxArray[Rand.Int(0, _dustVfxArray.Length)]];
            puff.Show();
            var direction = (point - range.Position.XY).Normalized;
            float seconds = Rand.Float(0.25f, 0.5f);
            // A reused puff comes back faded out and grown, so its old tweens are cleared and
            // angle, scale and alpha are set again before the new ones start.
            puff.KillTweens();
            puff.LocalMoveTo(puff.LocalPosition + (direction * Rand.Float(150, 250)).WithZ(0), seconds).Ease(Ease.OutQuad);
            float side = direction.x < 0 ? -1 : 1;
            puff.LocalAngle = 0;
            puff.LocalTurnTo(-side * Rand.Float(60, 90), seconds).Ease(Ease.InOutSine);
            puff.Scale = Vector2.One * 100 * DustScaleUnit;
            puff.Color = puff.Color.WithAlpha(1);
            // With seconds at 0.4 the puff stays solid for 0.2 and fades over the next 0.2, gone
            // just as the scale tween ends and releases it.
            puff.FadeTo(0, seconds * 0.5f).Delay(seconds * 0.5f).Ease(Ease.InOutSine);
            puff.ScaleTo(Rand.Float(300, 400) * DustScaleUnit, seconds).Ease(Ease.InOutSine).OnComplete(() => Release_dustVfx(puff));
        }
    }

    public void GamePanelShake()
    {
        // A second blast can come during a jolt. Starting from zero again keeps the panel from
        // settling off centre.
        _rtGamePanel.KillTweens();
        _rtGamePanel.Anchored = Vector2.Zero;
        _rtGamePanel.Jolt(0.15f, strength: 20, vibrato: 10);
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);

    protected override void OnFixedStep()
    {
        // Run finds the bottom point only after it has built the pools, so until then there is
        // nothing to collect.
        if (_bottomPoint == null)
            return;
        float floor = _bottomPoint.Position.y;
        foreach (var piece in _releaseSet)
            if (piece.Position.y < floor)
                _cacheQueue.Enqueue(piece);
        while (_cacheQueue.TryDequeue(out var piece))
        {
            _releaseSet.Remove(piece);
            // The parent tells which pool a piece belongs to, so a flying piece must stay under
            // its pool's node; moved elsewhere, it would leave the set without being released.
            if (piece.Parent == _expPool)
                Release_expVfx(piece);
            else if (piece.Parent == _dustPool)
                Release_dustVfx(piece);
            else if (piece.Parent == _stonePool)
                Release_stone(piece);
        }
    }

    void Init_expVfxPool()
    {
        _expVfxPrefab = Node["expVfxPool/expVfxPrefab"];
        _expPool = Pool.Create(_expVfxPrefab, size: 5, parent: _expVfxPrefab.Parent);
    }

    Node Get_expVfx() => Pool.Get(_expPool);

    void Release_expVfx(Node piece) => Pool.Release(_expPool, Stilled(piece));

    void Init_dustVfxPool()
    {
        _dustVfxPrefab = Node["dustVfxPool/dustVfxPrefab"];
        _dustPool = Pool.Create(_dustVfxPrefab, size: 5, parent: _dustVfxPrefab.Parent);
    }

    Node Get_dustVfx() => Pool.Get(_dustPool);

    void Release_dustVfx(Node piece) => Pool.Release(_dustPool, piece);

    void Init_stonePool()
    {
        _stonePrefab = Node["stonePool/stonePrefab"];
        _stonePool = Pool.Create(_stonePrefab, size: 25, parent: _stonePrefab.Parent);
    }

    Node Get_stone() => Pool.Get(_stonePool);

    void Release_stone(Node piece) => Pool.Release(_stonePool, Stilled(piece));

    /// <summary>A piece goes back to its pool at rest, so that it waits where it is put next time.</summary>
    static Node Stilled(Node piece)
    {
        var body = piece.Get<Body>();
        body.Stop();
        // Stopping alone would not do: while simulated, gravity would set the waiting piece
        // falling again.
        body.Simulated = false;
        return piece;
    }
}
