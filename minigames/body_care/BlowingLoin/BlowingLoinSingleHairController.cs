/*
 * Dries one strand of the mane and tells the page when it is done. The page calls LoopCheck from
 * its OnFrame; in the stream, strength becomes pressure, and pressure sets how far a drop has slid
 * along the strand's curve. BlowingLoinPath works out that curve from the world positions of three
 * child nodes at each call, so drops follow the strand as it swings. IsOk ends the cycle, and the
 * page waits for it on every strand before the win.
 */
namespace Plinkaroo.Levels.BlowingLoin;

/// <summary>The curve of a strand: its children 0, 1 and 2 are the root, the bend and the tip.</summary>
sealed class BlowingLoinPath : Component
{
    public Vector2 GetPointWorldPos(int index) => Node[index].Position.XY;

    /// <summary>
    /// The curve starts at the root (t = 0) and ends at the tip (t = 1) but is only pulled towards
    /// the bend: at t = 0.5 the weights are 0.25, 0.5 and 0.25.
    /// </summary>
    public Vector2 CalculateQuadraticBezierPoint(float t)
    {
        var (p0, p1, p2) = (GetPointWorldPos(0), GetPointWorldPos(1), GetPointWorldPos(2));
        float u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public Vector2 CalculateQuadraticBezierSlope(float t)
    {
        var (p0, p1, p2) = (GetPointWorldPos(0), GetPointWorldPos(1), GetPointWorldPos(2));
        return 2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);
    }
}

/// <summary>
/// One wet strand of the mane. In the stream it swings in puffs and its pressure builds; a strand with drops slides each drop to
/// its tip and flings it off, then hangs the next. Once the last is gone, or with no drops once the pressure is full, it fluffs up dry.
/// </summary>
sealed class BlowingLoinSingleHairController : Controller<BlowingLoinPage>
{
    public Node _rtModel = null!;
    Node? _curWaterDrop;
    public bool IsOk;
    float _startPathRatio;
    BlowingLoinPath _path = null!;
    /// <summary>
    /// Stays true in the gaps between drops, when _curWaterDrop is null.
    /// </summary>
    public bool HaveWaterDrop;
    int _waterDropCount;
    /// <summary>
    /// While true, pressure doesn't build: a drop is awaited or still sliding into place.
    /// </summary>
    bool _isLocket;
    float _originAngle;
    float _lastPlayWindAnimTime = -999;
    float _playInterval;
    float _curPress;
    float _curMaxPress = 100;

    float Progress => Maths.Clamp01(_curPress / _curMaxPress);

    /// <summary>
    /// Falls back to 1 at zero scale, so a direction multiplied by it never vanishes.
    /// </summary>
    float Flip => MathF.Sign(Node.Scale.y) is var sign && sign != 0 ? sign : 1;

    protected override void OnStart()
    {
        _rtModel = Node["hairModel"];
        _path = _rtModel.Get<BlowingLoinPath>();
        _originAngle = Node.LocalAngle;
        _curWaterDrop = Node.Find("waterDrop");
        HaveWaterDrop = _curWaterDrop is not null;
        if (_curWaterDrop is { } drop)
        {
            _waterDropCount = Rand.Int(5, 9);
            drop.Scale = Vector3.Zero;
            ShowWaterDrop();
        }
        // Comes after HaveWaterDrop is set, which picks the range of the pressure needed.
        ResetPress();
    }

    void ResetPress()
    {
        _curPress = 0;
        // At full strength pressure grows by 100 a second, so a drop takes 0.2 to 0.35 seconds and
        // a strand without drops 1 to 1.2.
        _curMaxPress = HaveWaterDrop ? Rand.Float(20, 35) : Rand.Float(100, 120);
    }

    /// <summary>One frame of the stream on this strand; false when it is dry or out of the stream.</summary>
    public bool LoopCheck()
    {
        if (IsOk || _path is null)
            return false;
        var checkPoint = _path.GetPointWorldPos(1);
        var endPoint = _path.GetPointWorldPos(2);
        if (!page.TryGetBlowStrength(checkPoint, _path.GetPointWorldPos(0), endPoint, out float strength))
            return false;
        UpdatePressure(strength);
        WindAnim(strength, HaveWaterDrop);
        return true;
    }

    void UpdatePressure(float strengthRatio)
    {
        if (!_isLocket)
            _curPress += Maths.Lerp(30, 100, strengthRatio) * Time.Delta;
        if (HaveWaterDrop && _curWaterDrop is not null)
        {
            UpdateWaterDropPos(Maths.Lerp(_startPathRatio, 1, Progress));
            if (Progress < 1)
                return;
            _waterDropCount--;
            ThrowWaterDrop();
            if (_waterDropCount > 0)
            {
                // Without the lock, a wait of 0.6 seconds could add 60 pressure, past the 35 at
                // most needed, and dry the strand with drops still to come.
                _isLocket = true;
                ResetPress();
                Node.After(Rand.Float(0.3f, 0.6f), ShowWaterDrop);
                return;
            }
        }
        else if (Progress < 1)
            return;
        // Set before the tuft shows; LoopCheck then returns early, so ShowBall runs once.
        IsOk = true;
        ShowBall();
    }

    void ShowWaterDrop()
    {
        if (_curWaterDrop is null)
        {
            var drop = page.GenWaterDrop();
            drop.SetParent(Node, keepWorldPose: true);
            // Measured from the sprite, not the drop's present size, so reused drops don't shrink
            // again and again.
            drop.Size = drop.Sprite!.Size * Rand.Float(0.7f, 1);
            drop.Scale = Vector3.Zero;
            drop.Show();
            _curWaterDrop = drop;
        }
        var current = _curWaterDrop;
        current.KillTweens();
        current.ScaleTo(1, 0.2f).Ease(Ease.InOutSine);
        _startPathRatio = Rand.Float(0.2f, 0.4f);
        _isLocket = true;
        // With a resting place of 0.3, the drop slides in from between 0.09 and 0.15.
        float from = _startPathRatio * Rand.Float(0.3f, 0.5f);
        Tween.Value(from, _startPathRatio, 0.2f, UpdateWaterDropPos).Ease(Ease.InOutSine).Link(current)
            .OnComplete(() => _isLocket = false);
    }

    void UpdateWaterDropPos(float f)
    {
        if (_curWaterDrop is not { } drop)
            return;
        drop.Position = _path.CalculateQuadraticBezierPoint(f).WithZ(drop.Position.z);
        // Up points back along the curve towards the root, reversed when Flip is -1.
        drop.Up = (-_path.CalculateQuadraticBezierSlope(f) * Flip).Normalized;
    }

    /// <summary>The drop flies on past the tip and shrinks away.</summary>
    void ThrowWaterDrop()
    {
        var drop = _curWaterDrop!;
        // Forgotten here so that the strand's updates leave the flying drop alone and
        // ShowWaterDrop fetches another.
        _curWaterDrop = null;
        drop.SetParent(page.WaterDropCollection, keepWorldPose: true);
        drop.KillTweens();
        Vector2 u = drop.Up.XY;
        float d = Rand.Float(300, 500);
        // Up already holds Flip, so multiplying by it again cancels it and the drop flies onward
        // along the curve.
        drop.AnchorTo(drop.Anchored - u * Flip * d, 0.3f).Ease(Ease.OutQuad);
        drop.ScaleTo(0, 0.1f).Delay(0.2f).Ease(Ease.InOutSine).OnComplete(() => page.ReleaseWaterDrop(drop));
    }

    void WindAnim(float ratio, bool waterDropAnim)
    {
        if (Time.Now - _lastPlayWindAnimTime < _playInterval)
            return;
        _lastPlayWindAnimTime = Time.Now;
        float angle = Maths.Lerp(10, 65, ratio);
        float loopTime = Maths.Lerp(0.3f, 0.1f, ratio);
        float scale = Maths.Lerp(1.05f, 1.2f, ratio);
        // The next puff may start just before the swing out and back ends: at ratio 0.5, after
        // 0.36 of 0.4 seconds.
        _playInterval = loopTime * 1.8f;
        _rtModel.ScaleTo(scale, loopTime).Ease(Ease.InOutSine);
        if (waterDropAnim && _curWaterDrop is { } drop)
        {
            float s = Maths.Lerp(1.05f, 1.5f, ratio);
            // Stretches the drop while keeping its area: 1.25 times as long, 0.8 as wide.
            drop.ScaleTo(1 / s, s, loopTime).Ease(Ease.InOutSine).Then(drop.ScaleTo(1, loopTime).Ease(Ease.InOutSine));
        }
        Node.LocalTurnTo(_originAngle + angle, loopTime).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _rtModel.ScaleYTo(1, loopTime).Ease(Ease.InOutSine);
            Node.LocalTurnTo(_originAngle, loopTime).Ease(Ease.InOutSine);
        });
    }

    /// <summary>The dry tuft pops up, a little too big, and settles; the wet strand goes.</summary>
    void ShowBall()
    {
        // Lifts it over the strands still wet, at 5, yet under the ears, at 15.
        Node.Ordered(9);
        var extend = Node["extend"];
        extend.KillTweens();
        extend.Show();
        extend.Scale = Vector3.Zero;
        extend.ScaleTo(1.4f, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            // The wet strand goes only once the tuft is at its largest and covers the swap.
            _rtModel.Hide();
            extend.ScaleTo(1, 0.2f).Ease(Ease.InOutSine);
        });
        _PlaySFX("bo0" + Rand.Int(1, 4)).SetVolume(Rand.Float(0.7f, 1));
    }
}
