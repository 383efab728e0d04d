namespace Plinkaroo.Levels.BreakingChopsticks;

/// <summary>One chopstick of the joined pair, drawn as a line from its free end to the joined one, bowed outwards by the pull.</summary>
sealed class BreakingChopsticksController : Controller
{
    Node _pointA = null!, _pointB = null!;
    float _bendAmount = 1;
    float _bendPeakRatio = 0.5f;
    Line _line = null!;
    public Line Line => _line;
    int _pointCount = 20;

    protected override void OnCreate()
    {
        _pointA = Node["p1"];
        _pointB = Node["p2"];
        _line = Node.Get<Line>();
        _pointCount = _line.Count;
    }

    public void UpdateProperty(Vector2 p1LocalPos, float bendAmount, float bendPeakRatio)
    {
        _pointA.LocalPosition = p1LocalPos.WithZ(0);
        _bendAmount = bendAmount;
        _bendPeakRatio = bendPeakRatio;
    }

    public void UpdateLine()
    {
        Vector2 a = _pointA.LocalPosition, b = _pointB.LocalPosition;
        var d = b - a;
        // The in-plane perpendicular: d crossed with the forward axis.
        var n = new Vector2(d.y, -d.x).Normalized;
        for (int i = 0; i < _pointCount; i++)
        {
            float t = i / (float)(_pointCount - 1);
            Line[i] = a + d * t + n * GetShiftedSin(t, _bendPeakRatio) * _bendAmount;
        }
    }

    /// <summary>A hump that is 0 at both ends and 1 at <paramref name="peakRatio"/>.</summary>
    public static float GetShiftedSin(float t, float peakRatio)
    {
        if (peakRatio <= 0)
            return t <= 0 ? 1 : 0;
        if (peakRatio >= 1)
            return t >= 1 ? 1 : 0;
        return t <= peakRatio
            ? MathF.Sin(t / peakRatio * MathF.PI / 2)
            : MathF.Sin((1 - t) / (1 - peakRatio) * MathF.PI / 2);
    }
}
