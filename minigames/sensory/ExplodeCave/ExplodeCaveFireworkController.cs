namespace Plinkaroo.Levels.ExplodeCave;

/// <summary>
/// A firework wedged in the rockfall. Its fuse is a line from the base (first point) to the free end (last point); lit at
/// the free end, a flame runs down it at a steady speed, and at the base the firework swells, shakes and bursts.
/// </summary>
sealed class ExplodeCaveFireworkController : Controller<ExplodeCavePage>
{
    /// <summary>Fuse length, in the firework's units, that burns in a second.</summary>
    const float BurnSpeed = 1000;

    /// <summary>The stones that this firework blasts away.</summary>
    public Node[] bindingStones = [];

    public bool IsOk { get; private set; }

    /// <summary>True from the moment the flame starts down the fuse.</summary>
    public bool IsBurning { get; private set; }

    Node? _rtFireVfx;
    Line? _fuseLine;
    Vector3[] _linePoints = [];
    readonly float _followSmooth = 0.06f;
    float[] _cum = [];
    float _totalLen;
    Vector3 _vfxVel;
    Vector3[] _workBuf = [];

    protected override void OnStart()
    {
        InitFireFuse();
        _rtFireVfx = Node.Find("fireVfx");
        _rtFireVfx?.Hide();
    }

    public void InitFireFuse()
    {
        if (!Node.TryGet(out _fuseLine))
        {
            Log.Warning("[ExplodeCaveFireworkController] 未找到 LineRenderer。");
            return;
        }
        _linePoints = [.. _fuseLine!.Points.Select(point => point.WithZ(0))];
        _fuseLine.SetPoints(_linePoints);
        _workBuf = new Vector3[_linePoints.Length];
        PrecomputeCumulativeLengths();
    }

    /// <summary>Fuse length from the free end to each point, counting from the free end.</summary>
    public void PrecomputeCumulativeLengths()
    {
        int n = _linePoints.Length;
        _cum = new float[n];
        for (int k = 1; k < n; k++)
            _cum[k] = _cum[k - 1] + Vector3.Distance(_linePoints[n - k], _linePoints[n - k - 1]);
        _totalLen = n > 0 ? _cum[n - 1] : 0;
    }

    /// <summary>The place and heading at a share of the fuse: 0 is the free end, 1 the base.</summary>
    public void EvalAlongFuse(float t, out Vector3 position, out Vector3 direction)
    {
        position = Vector3.Zero;
        direction = new Vector3(1, 0, 0);
        int n = _linePoints.Length;
        if (n < 2)
            return;
        int k = SegmentAt(Maths.Clamp01(t), out float d);
        var from = _linePoints[n - k];
        var to = _linePoints[n - k - 1];
        float span = _cum[k] - _cum[k - 1];
        float f = span == 0 ? 0 : Maths.Clamp01((d - _cum[k - 1]) / span);
        position = (from + (to - from) * f).WithZ(0);
        var segment = to - from;
        if (segment.SqrLength > 1e-12f)
            direction = segment.Normalized;
    }

    int SegmentAt(float t, out float d)
    {
        int n = _linePoints.Length;
        d = t * _totalLen;
        for (int k = 1; k < n; k++)
            if (d <= _cum[k])
                return k;
        return n - 1;
    }

    /// <summary>True when the fuse's free end lies inside the rectangle, edges included.</summary>
    public bool TryLightFuse(Node? touch)
    {
        if (touch == null || _linePoints.Length == 0)
            return false;
        var end = touch.ToLocal(Node.ToWorld(_linePoints[^1])).XY;
        var half = touch.Size / 2;
        var centre = (new Vector2(0.5f, 0.5f) - touch.Pivot) * touch.Size;
        var offset = end - centre;
        return MathF.Abs(offset.x) <= half.x && MathF.Abs(offset.y) <= half.y;
    }

    /// <summary>Sends the flame down the fuse; <paramref name="callback"/> runs when it reaches the base.</summary>
    public Tween? FireFuse(Action callback)
    {
        if (_fuseLine == null || _linePoints.Length < 2)
            return null;
        if (_rtFireVfx == null)
        {
            Log.Warning("[ExplodeCaveFireworkController] 未找到 fireVfx 节点。");
            return null;
        }
        IsBurning = true;
        Node.Find("tip")?.Hide();
        var flame = _rtFireVfx;
        EvalAlongFuse(0, out var start, out var heading);
        flame.LocalPosition = start;
        flame.LocalAngle = Heading(heading.XY);
        flame.Show();
        _vfxVel = Vector3.Zero;
        var spark = flame[0];
        spark.ShakeRotation(0.2f, new Vector3(0, 0, 90), 10, 90, fadeOut: false, harmonic: true).Loops(-1, Loop.Yoyo);
        spark.ScaleTo(0.5f, 0.13f).Ease(Ease.InOutSine).Yoyo(-1);
        return Tween.Value(0, 1, _totalLen / BurnSpeed, t =>
        {
            EvalAlongFuse(t, out var p, out var v);
            flame.LocalPosition = Smooth.Damp(flame.LocalPosition, p, ref _vfxVel, _followSmooth);
            if (v.SqrLength > 1e-6f)
            {
                float share = Maths.Clamp01(1 - MathF.Exp(-10 * Time.Delta));
                var right = Vector2.FromAngle(flame.LocalAngle);
                flame.LocalAngle = Heading(Vector2.Lerp(right, v.XY, share));
            }
            TrimFuseVisible(t, p);
        }).Linear().Targeting(Node).OnComplete(() =>
        {
            _fuseLine.SetPoints(_linePoints[0]);
            flame.ScaleTo(0, 0.1f).OnComplete(() =>
            {
                spark.KillTweens();
                flame.Hide();
            });
            callback();
        });
    }

    static float Heading(Vector2 right) => MathF.Atan2(right.y, right.x) / Maths.Deg2Rad;

    /// <summary>Shows the fuse from the base up to the flame.</summary>
    public void TrimFuseVisible(float t, Vector3 current)
    {
        int n = _linePoints.Length;
        int k = SegmentAt(Maths.Clamp01(t), out _);
        int kept = n - k;
        Array.Copy(_linePoints, _workBuf, kept);
        _workBuf[kept] = current.WithZ(0);
        _fuseLine!.SetPoints(_workBuf.AsSpan(0, kept + 1));
    }

    public void ResetFuse()
    {
        if (_fuseLine != null)
            _fuseLine.SetPoints(_linePoints);
        IsBurning = false;
    }

    /// <summary>Swells, shakes and bursts; the callback gets the firework and the stones it blasts.</summary>
    public void FireworkExpAnim(Action<Node, Node[]> callback)
    {
        Node.KillTweens();
        Node.ScaleTo(1.15f, 0.2f).Ease(Ease.InOutSine);
        Node.ShakeRotation(0.2f, new Vector3(0, 0, 5), 20, 90, fadeOut: false, harmonic: true).OnComplete(() =>
            Node.ScaleTo(1.3f, 0.05f).OnComplete(() =>
            {
                IsOk = true;
                Node.Active = false;
                callback(Node, bindingStones);
            }));
    }
}
