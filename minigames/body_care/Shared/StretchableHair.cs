namespace Plinkaroo.Levels;

/// <summary>
/// A curly hair, drawn by the object's <see cref="Line"/>, whose tip is the child "hairPoint". Pulled beyond its rest span it turns
/// towards the pull, straightens and stretches.
/// </summary>
abstract class StretchableHair : Controller
{
    const float EPS = 0.0001f;

    /// <summary>The root.</summary>
    public Node _staticPoint = null!;

    /// <summary>The line's width at rest (x) and at its thinnest (y).</summary>
    public Vector2 _lineWidthRange = (10, 5);

    /// <summary>For each point at rest, the step from the one before it.</summary>
    Vector2[] _lineOriginPointDirList = [];

    Vector2 restChord;
    float _lineTotalLength;
    float _lineWidthRatio;
    Vector2 _originLocalPos;

    public Line Line { get; private set; } = null!;

    public Node HairPoint { get; private set; } = null!;

    public float WorldLength => _ConvertUILocalToWorldLength(_lineTotalLength);

    /// <summary>The distance from root to tip, as a multiple of that at rest.</summary>
    public float UnclamplineStraightRatio { get; private set; }

    public bool IsStraight => UnclamplineStraightRatio >= 0.999f;

    protected virtual Ease RestoreEase => Ease.OutQuad;

    protected override void OnCreate()
    {
        HairPoint = Node["hairPoint"];
        InitOriginLine();
        _originLocalPos = HairPoint.LocalPosition;
    }

    protected override void OnFrame() => Straight(HairPoint.Position);

    /// <summary>0 is the width at rest and 1 the thinnest.</summary>
    public void SetLineWidth(float ratio)
    {
        _lineWidthRatio = Maths.Clamp01(ratio);
        Line.Width = Maths.Lerp(_lineWidthRange.x, _lineWidthRange.y, _lineWidthRatio);
    }

    /// <summary>Lets the hair curl back to rest.</summary>
    public void Restore() => CurlBack(0.15f, widthSeconds: 0.15f);

    protected void CurlBack(float seconds, float widthSeconds)
    {
        HairPoint.KillTweens();
        HairPoint.LocalMoveTo(_originLocalPos, seconds).Ease(RestoreEase);
        StoreLineOriginWidth(widthSeconds);
    }

    /// <summary>Moves the hair so that its tip's resting place is at a world point, and lets it fall.</summary>
    protected void DropFrom(Vector2 worldPos, Vector2 velocity, float gravity)
    {
        Node.Position = worldPos - Node.VectorToWorld(_originLocalPos).XY;
        Node.Launch(velocity, gravity: gravity);
    }

    void StoreLineOriginWidth(float duration) => Tween.Value(_lineWidthRatio, 0, duration, SetLineWidth).Link(Node);

    void InitOriginLine()
    {
        Line = Node.Get<Line>();
        var points = Line.Points;
        if (points.Count < 2)
            return;
        _lineOriginPointDirList = [.. points.Select((point, i) => (point - points[Math.Max(0, i - 1)]).XY)];
        _lineTotalLength = _lineOriginPointDirList.Sum(step => step.Length);
        restChord = points[^1] - points[0];
        HairPoint.LocalPosition = points[^1];
        SetLineWidth(0);
    }

    void Straight(Vector3 curWorldPos)
    {
        if (_lineOriginPointDirList.Length == 0)
            return;
        Vector2 root = Node.ToLocal(_staticPoint.Position);
        Vector2 chord = Node.ToLocal(curWorldPos).XY - root;
        float restSpan = MathF.Max(restChord.Length, EPS);
        float straightness = Maths.Clamp01((chord.Length - restSpan) / MathF.Max(_lineTotalLength - restSpan, EPS));
        float turn = Vector2.SignedAngle(restChord, chord);
        UnclamplineStraightRatio = chord.Length / restSpan;

        // Each step turns with the pull and leans towards it as the hair straightens. Half straightened, the steps reach
        // further than the chord, so the whole curve is then turned and scaled to end at the tip rather than run past it
        // and double back; while it only turns, this is the plain stretch by the ratio.
        var end = Vector2.Zero;
        for (int i = 1; i < Line.Count; i++)
        {
            var step = _lineOriginPointDirList[i].Rotated(turn);
            end += step.Rotated(Vector2.SignedAngle(step, chord) * straightness);
        }
        float fit = end.Length > EPS ? chord.Length / end.Length : UnclamplineStraightRatio;
        float bend = end.Length > EPS ? Vector2.SignedAngle(end, chord) : 0;

        Line[0] = root;
        var at = Vector2.Zero;
        for (int i = 1; i < Line.Count - 1; i++)
        {
            var step = _lineOriginPointDirList[i].Rotated(turn);
            at += step.Rotated(Vector2.SignedAngle(step, chord) * straightness);
            Line[i] = root + at.Rotated(bend) * fit;
        }
        Line[Line.Count - 1] = root + chord;
    }
}
