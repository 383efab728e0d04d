namespace Plinkaroo.Levels.Exfoliation;

/// <summary>
/// Rub the dead skin off a foot with the pumice stone. Each patch under the stone gathers pressure as the finger
/// travels, pales and sheds flakes, and drops off at its own limit. Won when the last patch has fallen.
/// </summary>
sealed class ExfoliationPage : UILevel
{
    /// <summary>Pressure that a canvas unit of rubbing adds to each patch under the stone.</summary>
    public const float PressPerUnit = 0.033f;

    /// <summary>The range of a patch's limit, the upper end excluded.</summary>
    public const int MinLimit = 40, MaxLimit = 120;

    /// <summary>Seconds between two flakes from one patch.</summary>
    public const float FlakeEvery = 0.13f;

    /// <summary>Canvas units of rubbing, and seconds, between two wobbles of the foot.</summary>
    public const float WobbleTravel = 150, WobbleEvery = 0.15f;

    /// <summary>How pale a patch is just before it falls.</summary>
    const float PalestAlpha = 0.45f;

    public Node _fallItems = null!;
    /// <summary>Where the clean foot slides off to at the end, in canvas units.</summary>
    static readonly Vector2 FootAway = (333.35f, 3417);

    public Node _rtFoot = null!;
    public Node customer = null!;
    public Node chair = null!;
    /// <summary>The same foot once it is done, shown when it comes back down at the end.</summary>
    public Node smoothFoot = null!;
    public Node _deadSkin = null!;
    public Node faces = null!;
    public Node starRoot = null!;
    public Node barrier = null!;
    public Spawner[] flakes = [];

    public List<ExfoliationDeadSkinInfo> _deadSkinInfos = [];

    readonly Dictionary<Node, float> _pieceFloatDic = [];
    Vector2 _footOriginAnchorPos;
    float _lastFootShakeTime;
    float _dragAmount;
    float winceUntil;
    int patchCount;

    /// <summary>Height of the mat's top edge above the page's bottom edge.</summary>
    public float BottomY { get; private set; }

    protected override void OnStart()
    {
        _footOriginAnchorPos = _rtFoot.Anchored;
        InitDeadSkin();
        BottomY = barrier.Anchored.y + barrier.Size.y / 2 + Node.Size.y / 2;
        StartRoutine(Play());
    }

    /// <summary>Gives every patch on the sole its own limit.</summary>
    void InitDeadSkin()
    {
        foreach (var patch in _deadSkin.Children)
            _deadSkinInfos.Add(new ExfoliationDeadSkinInfo(patch, Rand.Int(MinLimit, MaxLimit)));
        patchCount = _deadSkinInfos.Count;
    }

    IEnumerator Play()
    {
        while (_deadSkinInfos.Count > 0)
            yield return null;
        yield return 0.5f;
        // The smooth foot slides away up the screen before the stars.
        _rtFoot.KillTweens();
        _rtFoot.LocalEuler = default;
        // She draws her foot back behind the chair as it goes.
        _rtFoot.SiblingIndex = chair.SiblingIndex;
        // The smooth foot is on the cushion at once, so the stool is never bare while the old one goes.
        smoothFoot.Show();
        _rtFoot.FadeTo(0, 0.12f);
        yield return _rtFoot.AnchorTo(FootAway, 0.4f).Ease(Ease.InOutSine);
        _PlaySFX("boliliang");
        starRoot.StarAnim(0.4f, -1);
        Win();
        // The foot on the cushion, smooth and shining, gives a little wiggle and she beams at it.
        smoothFoot.Squash(1.06f, 0.12f, 0.25f, rest: smoothFoot.Scale.XY);
        this.Celebrate(smoothFoot, chime: false);
    }

    protected override void OnFrame()
    {
        if (!IsWin && winceUntil > 0 && Time.Now > winceUntil)
        {
            winceUntil = 0;
            faces.ShowOnly(Mood);
        }
    }

    /// <summary>The element's world rectangle, between its lower left and upper right corners.</summary>
    public static Rect GetWorldRect(Node rt)
    {
        var corners = rt.WorldCorners();
        return Rect.Between(corners[0].XY, corners[2].XY);
    }

    /// <summary>Rubs the patches under the range; true if it lay over at least one.</summary>
    public bool AddPress(Node planeCheckRange, float addPress)
    {
        var range = GetWorldRect(planeCheckRange);
        int hit = 0;
        bool fell = false;
        for (int i = _deadSkinInfos.Count - 1; i >= 0; i--)
        {
            var info = _deadSkinInfos[i];
            if (!GetWorldRect(info.rt).Overlaps(range))
                continue;
            hit++;
            if (info.AddPress(addPress))
            {
                _deadSkinInfos.RemoveAt(i);
                DropOff(info.rt);
                fell = true;
                continue;
            }
            info.rt.Alpha = Maths.Lerp(1, PalestAlpha, info.CurPress / info.MaxPress);
            float now = Time.Now;
            if (!_pieceFloatDic.TryGetValue(info.rt, out float last))
                _pieceFloatDic[info.rt] = last = now;
            if (now - last > FlakeEvery)
            {
                _pieceFloatDic[info.rt] = now;
                ThrowOnRange(info.rt, Vector2.Down, 1);
            }
        }
        if (fell)
            _PlaySFX("suixiediaoluo").SetVolume(Rand.Float(0.6f, 1));
        if (hit > 0)
            Wince();
        return hit > 0;
    }

    void DropOff(Node patch)
    {
        patch.SetParent(_fallItems);
        // Off the foot it shows whole again, as the dry flake it is.
        patch.Alpha = 1;
        patch.KillTweens();
        patch.Launch(Vector2.Down.Rotated(Rand.Float(-10, 10)) * Rand.Float(5, 10), spin: Rand.Float(-3, 3), gravity: 6);
        patch.FadeTo(0, 0.6f).Delay(1.2f);
        patch.Destroy(3);
    }

    /// <summary>Her face between strokes: worried while most of the hard skin is still on, then at ease.</summary>
    string Mood => _deadSkinInfos.Count * 2 > patchCount ? "worry" : "calm";

    void Wince()
    {
        if (winceUntil == 0)
            faces.ShowOnly("tickle");
        winceUntil = Time.Now + 0.3f;
    }

    /// <summary>Throws flakes from random points of the range.</summary>
    public void ThrowOnRange(Node range, Vector2 fireDir, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var local = new Vector2(Rand.Float(-0.5f, 0.5f) * range.Size.x, Rand.Float(-0.5f, 0.5f) * range.Size.y);
            ThrowDeadSkin(range.ToWorld(local).XY, fireDir, (-30, 30));
        }
    }

    public void ThrowDeadSkin(Vector2 worldPos, Vector2 midDir, Vector2 randomRange) =>
        WaterDropAnim(worldPos, midDir.Rotated(Rand.Float(randomRange.x, randomRange.y)));

    /// <summary>One flake: it grows from nothing, is thrown, falls and is gone after a second.</summary>
    void WaterDropAnim(Vector2 worldPos, Vector2 dir)
    {
        float k = _ConvertUILocalToWorldLength(100) / 1.21875f;
        var pool = flakes[Rand.Int(0, flakes.Length)];
        var flake = pool.Toss(worldPos, dir * k * Rand.Float(3, 5), spin: Rand.Float(-4, 4), gravity: k * 5, seconds: 1);
        var size = flake.Scale.XY * Rand.Float(0.7f, 1.2f);
        flake.Scale = (0, 0, 1);
        flake.ScaleTo(size.WithZ(1), 0.2f);
    }

    /// <summary>A buzz for every stroke over the skin, and now and then a little wobble of the foot and a rasp.</summary>
    public void FootShake(float dragDelta)
    {
        _dragAmount += dragDelta;
        Vibrate(Rand.Int(8, 15));
        if (_dragAmount <= WobbleTravel || Time.Now - _lastFootShakeTime <= WobbleEvery)
            return;
        _dragAmount = 0;
        _lastFootShakeTime = Time.Now;
        _rtFoot.KillTweens();
        _rtFoot.LocalEuler = default;
        _rtFoot.Anchored = _footOriginAnchorPos;
        _rtFoot.LocalTurnTo(Rand.Float(0.2f, 0.5f), 0.1f).Ease(Ease.InOutSine)
            .OnComplete(() => _rtFoot.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine));
        _PlaySFX($"moca0{Rand.Int(1, 4)}");
    }
}

/// <summary>One patch of dead skin and the pressure that it has taken. Pressure only grows.</summary>
sealed class ExfoliationDeadSkinInfo(Node rt, float maxPress)
{
    public readonly Node rt = rt;
    readonly float _maxPress = maxPress;
    float _curPress;

    public float CurPress => _curPress;
    public float MaxPress => _maxPress;
    public bool IsOk => _curPress >= _maxPress;

    /// <summary>Adds pressure unless the patch is already done; true once it has reached its limit.</summary>
    public bool AddPress(float addPress)
    {
        if (IsOk)
            return true;
        _curPress += addPress;
        return IsOk;
    }
}
