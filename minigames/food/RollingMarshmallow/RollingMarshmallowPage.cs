/*
 * Spawns wisps, moves them and hands them over to the candy, while one routine carries the level
 * from set-up to win. Flow prepares the pool, the sound and the node references, then waits on the
 * stick's IsOk; meanwhile OnFrame adds wisps to _sugarFlossList and ticks them. The stick calls
 * TryGetherSugarFloss from its late frame, which takes touching wisps out of that list, and it
 * grows the candy on a true result. Once IsOk is set, Flow plays the closing animation and calls
 * Win, and OnFrame does nothing more when IsWin holds.
 */
namespace Plinkaroo.Levels.RollingMarshmallow;

/// <summary>
/// Wisps of sugar floss keep spinning out of the machine. Hold the stick in the bowl: every full-grown wisp that touches the
/// candy on it sticks, and the candy swells. Won when the candy is complete: the stick pops, the stall slides away and the
/// finished candy is handed over.
/// </summary>
sealed class RollingMarshmallowPage : UILevel
{
    /// <summary>Seconds between two wisps, and how many orbit at once.</summary>
    const float SpawnGap = 0.15f;
    /// <summary>
    /// Compared with _sugarFlossList only, so a gathered wisp makes room for a new one at once,
    /// though it goes back to the pool about 1.5 to 2.1 seconds later.
    /// </summary>
    public int _maxGenSugarFlossCount = 30;
    /// <summary>Wisps kept ready in the pool.</summary>
    const int PoolSize = 35;
    /// <summary>Orbit radii of the largest wisp, across and up.</summary>
    const float OrbitA = 560, OrbitB = 400;
    /// <summary>Seconds between two gathering sounds.</summary>
    const float SoundGap = 0.13f;

    /// <summary>
    /// Scratch space that GetWorldRect overwrites on each call.
    /// </summary>
    readonly Vector3[] _cacheConors = new Vector3[4];
    public Node _rtMachine = null!, _rtCenter = null!;
    /// <summary>
    /// The lowest float makes the first gap test pass, so the first wisp needs no wait.
    /// </summary>
    public float _lastGenSugarFlossTime = float.MinValue;
    public RollingMarshmallowController _stick = null!;
    public Node rtScreen = null!;
    public float _lastPlaySfxTime = float.MinValue;
    public Node _rtSugarFlossPrefab = null!;
    public List<Sprite> _sugarFlossSprite = [];
    public readonly List<RollingMarshmallowSugarFlossController> _sugarFlossList = [];
    public IAMB? _normalAmb;
    public bool _isPlaying;

    Node pool = null!;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Flow());
    }

    IEnumerator Flow()
    {
        // Must come before _rtCenter is set: OnFrame starts spawning as soon as that field is
        // filled, and spawning draws on the pool.
        InitSugarFloss();
        InitJiqiyunxingAMB();
        rtScreen = Node;
        _rtMachine = Node["machine"];
        _rtCenter = _rtMachine["center"];
        _stick = Node["stick"].Get<RollingMarshmallowController>();
        _rtMachine.ShakeRotation(0.2f, new Vector3(0, 0, 3), 5, 90, fadeOut: false, harmonic: true).Loops(-1, Loop.Incremental);

        yield return Wait.Until(() => _stick.IsOk);
        yield return 0.5f;

        _stick.Stop();
        var stick = _stick.Node;
        // Ends the scale tween that Stop has just begun, which would otherwise pull against the
        // pop below.
        stick.KillTweens();
        stick.ShakeRotation(0.2f, new Vector3(0, 0, 10), 4, 90, fadeOut: false, harmonic: true);
        stick.ScaleTo(1.15f, 0.1f).OnComplete(() => stick.ScaleTo(1, 0.15f).Ease(Ease.InOutSine));
        yield return 0.4f;

        // The machine's shake loops without end, so it has to be killed before the slide.
        _rtMachine.KillTweens();
        StopAMB();
        var winPanel = Node["winPanel"];
        // Loops over a copy of the child list; the win panel is left out because it comes in by
        // itself afterwards.
        foreach (var child in Node.Children.ToList())
        {
            if (child == winPanel)
                continue;
            child.LeavesTheScreen();
            child.AnchorXTo(1.2f * Node.Width, 0.5f).Relative().Ease(Ease.InOutSine).OnComplete(() => child.Active = false);
        }
        yield return 0.3f;

        // The panel's laid-out place is the goal of the slide. It starts half its own width plus
        // half the page's to the right: with both 1000 wide, at x = 1000.
        var p = winPanel.Anchored;
        winPanel.Anchored = (winPanel.Width / 2 + Node.Width / 2, p.y);
        winPanel.Active = true;
        winPanel.KillTweens();
        yield return winPanel.AnchorTo(p, 0.5f).Ease(Ease.InOutSine);
        winPanel.ScaleYTo(1.03f, 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        _PlaySFX("tian05");
        Win();
    }

    void InitSugarFloss()
    {
        _rtSugarFlossPrefab = Node["sugarFlossPool/sugarFlossPrefab"];
        pool = Pool.Create(_rtSugarFlossPrefab, PoolSize);
    }

    void InitJiqiyunxingAMB()
    {
        _normalAmb = _PlayAMB("jiqiyunxing");
        _isPlaying = true;
    }

    public void PlayAMB()
    {
        if (_isPlaying)
            return;
        _normalAmb?.SetVolume(1);
        _isPlaying = true;
    }

    public void StopAMB()
    {
        // Mutes the loop and keeps its handle, so PlayAMB can bring it back by volume alone.
        _normalAmb?.SetVolume(0);
        _isPlaying = false;
    }

    protected override void OnFrame()
    {
        // Frames can run before Flow has found the machine's centre.
        if (IsWin || _rtCenter is null)
            return;
        if (Time.Now - _lastGenSugarFlossTime > SpawnGap && _sugarFlossList.Count < _maxGenSugarFlossCount)
        {
            _lastGenSugarFlossTime = Time.Now;
            // Read once per wisp, which keeps this centre for its whole orbit.
            var centre = Node.ScreenToLocal(_rtCenter.ScreenPosition) + new Vector2(0, 100);
            // One factor scales both radii, so the ellipse keeps its shape: 0.35 gives 196 by 140,
            // 1 gives 560 by 400.
            SpawnSugarFloss(centre, Rand.Float(0.35f, 1));
        }
        // Runs after the spawn so that a new wisp gets its place and starting scale in the same
        // frame; a reused one was shrunk to 0 when gathered.
        Tick(Time.Delta);
    }

    void Tick(float elapse)
    {
        foreach (var floss in _sugarFlossList)
            floss.Tick(elapse);
    }

    Node GetSugarFloss()
    {
        var wisp = Pool.Get(pool);
        var sprite = _sugarFlossSprite[Rand.Int(0, _sugarFlossSprite.Count)];
        wisp.Sprite = sprite;
        wisp.Size = sprite.Size * Rand.Float(0.6f, 1);
        wisp.LocalEuler = (0, 0, Rand.Float(0, 360));
        return wisp;
    }

    public void ReleaseSuageFloss(Node sugar) => Pool.Release(pool, sugar);

    void SpawnSugarFloss(Vector2 centerPoint, float rotateRangeScale)
    {
        var wisp = GetSugarFloss();
        var floss = new RollingMarshmallowSugarFlossController(wisp, Rand.Float(0.5f, 1), OrbitA * rotateRangeScale, OrbitB * rotateRangeScale)
        {
            centerPoint = centerPoint,
            rotateSpeed = Rand.Float(280, 400),
        };
        wisp.Active = true;
        _sugarFlossList.Add(floss);
    }

    /// <summary>Takes every full-grown wisp that overlaps the candy onto its rim; true when it took one.</summary>
    public bool TryGetherSugarFloss(Node marshmallow, float maxShink)
    {
        var r = GetWorldRect(marshmallow);
        bool took = false;
        // Backwards, because RemoveAt shifts the later entries down.
        for (int i = _sugarFlossList.Count - 1; i >= 0; i--)
        {
            var floss = _sugarFlossList[i];
            if (!floss.IsFull || !GetWorldRect(floss.rtSugerFloss).Overlaps(r))
                continue;
            took = true;
            _sugarFlossList.RemoveAt(i);
            var wisp = floss.rtSugerFloss;
            wisp.KillTweens();
            // Reparented before the rim is sought, so that LocalPosition is in the candy's space;
            // keeping the world pose avoids a visible jump.
            wisp.SetParent(marshmallow, keepWorldPose: true);
            var rim = GetClosestPointOnLocalRectEdge(marshmallow, wisp.LocalPosition, maxShink);
            wisp.LocalMoveTo(rim.WithZ(0), 0.2f).Ease(Ease.OutBack).OnComplete(GatherSound);
            // After the delay the wisp shrinks while sliding 100 units towards the candy's origin:
            // from (30, 40) it moves by (-60, -80). Only then does it return to the pool.
            wisp.ScaleTo(0, 0.5f).Ease(Ease.InQuad).Delay(Rand.Float(1, 1.6f))
                .OnStart(() => wisp.LocalMoveTo((-100 * ((Vector2)wisp.LocalPosition).Normalized).WithZ(0), 0.5f).Relative().Ease(Ease.InQuad))
                .OnComplete(() => ReleaseSuageFloss(wisp));
        }
        return took;
    }

    void GatherSound()
    {
        // Several wisps may land together; those within the gap share one sound and one vibration.
        if (Time.Now - _lastPlaySfxTime <= SoundGap)
            return;
        _lastPlaySfxTime = Time.Now;
        _PlayRandomSFX("monaiyou3", "monaiyou4", "monaiyou5").SetVolume(Rand.Float(0.8f, 1));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    /// <summary>A rectangle's world rectangle, from its lowest corner to its highest.</summary>
    public Rect GetWorldRect(Node rt)
    {
        var corners = rt.WorldCorners();
        for (int i = 0; i < 4; i++)
            _cacheConors[i] = corners[i];
        // Corners 0 and 2 are opposite, but on a turned node either may be the lower or the more
        // leftward, hence Min and Max.
        var a = (Vector2)_cacheConors[0];
        var b = (Vector2)_cacheConors[2];
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The point of the rectangle's edge, moved in by <paramref name="shrink"/>, nearest to a local point.</summary>
    public static Vector2 GetClosestPointOnLocalRectEdge(Node rect, Vector2 localPoint, float shrink)
    {
        // The stick caps shrink at half the candy's width. At the first width of 73.18 the inset
        // is 36.59, which narrows the rectangle to its vertical middle line.
        var r = rect.Rect;
        Vector2[] corners =
        [
            (r.xMin + shrink, r.yMin + shrink), (r.xMax - shrink, r.yMin + shrink),
            (r.xMax - shrink, r.yMax - shrink), (r.xMin + shrink, r.yMax - shrink),
        ];
        var best = corners[0];
        float bestDistance = float.MaxValue;
        for (int i = 0; i < 4; i++)
        {
            // The modulo joins the last corner to the first, closing the outline.
            var p = ProjectPointOnSegment2D(corners[i], corners[(i + 1) % 4], localPoint);
            float d = (p - localPoint).SqrLength;
            if (d < bestDistance)
            {
                bestDistance = d;
                best = p;
            }
        }
        return best;
    }

    public static Vector2 ProjectPointOnSegment2D(Vector2 a, Vector2 b, Vector2 point)
    {
        var ab = b - a;
        // Clamping keeps the result between the ends: for a = (0, 0), b = (10, 0) and point (13,
        // 4), t is 1.3, cut to 1, giving (10, 0).
        float t = Maths.Clamp01(Vector2.Dot(ab, point - a) / ab.SqrLength);
        return a + t * ab;
    }
}
