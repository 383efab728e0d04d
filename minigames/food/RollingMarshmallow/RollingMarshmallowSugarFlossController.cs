namespace Plinkaroo.Levels.RollingMarshmallow;

/// <summary>
/// One wisp of floss: it circles the machine's centre on an ellipse that widens while it grows, with a little jitter, and turns
/// slowly. Only a full-grown wisp can be gathered.
/// </summary>
sealed class RollingMarshmallowSugarFlossController
{
    /// <summary>How fast the jitter wanders, and how far.</summary>
    const float NoiseSpeed = 5;
    /// <summary>Degrees a second the wisp turns about itself.</summary>
    const float Spin = 100;

    public readonly float maxA, maxB;
    readonly float _growMaxSizeDuration;
    float _curA, _curB;
    float _curRotateAngle;
    public float rotateSpeed;
    public Vector2 centerPoint;
    readonly Vector2 _noiseSeed;
    readonly Vector2 _noiseStrength = (100, 100);
    float _timer;
    public readonly Node rtSugerFloss;

    public bool IsFull { get; private set; }

    public RollingMarshmallowSugarFlossController(Node wisp, float growTime, float a, float b)
    {
        rtSugerFloss = wisp;
        _growMaxSizeDuration = growTime;
        maxA = a;
        maxB = b;
        _noiseSeed = (Rand.Float(0, 1000), Rand.Float(0, 1000));
    }

    public void Tick(float elapseTime)
    {
        _timer += elapseTime;
        if (!IsFull)
        {
            float k = Maths.Clamp(_timer / _growMaxSizeDuration, 0, 1);
            _curA = k * maxA;
            _curB = k * maxB;
            float s = 0.2f + 0.8f * k;
            rtSugerFloss.Scale = (s, s, 1);
            IsFull = k >= 1;
        }
        _curRotateAngle += rotateSpeed * elapseTime;
        if (_curRotateAngle >= 360)
            _curRotateAngle -= 360;
        float a = _curRotateAngle * Maths.Deg2Rad;
        rtSugerFloss.Anchored = centerPoint + new Vector2(
            MathF.Cos(a) * _curA + (Noise.Perlin(_noiseSeed.x, NoiseSpeed * _timer) - 0.5f) * _noiseStrength.x,
            MathF.Sin(a) * _curB + (Noise.Perlin(_noiseSeed.y, NoiseSpeed * _timer) - 0.5f) * _noiseStrength.y);
        rtSugerFloss.LocalEuler = (0, 0, rtSugerFloss.LocalAngle + Spin * elapseTime);
    }
}
