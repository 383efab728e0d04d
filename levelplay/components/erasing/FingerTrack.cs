namespace Plinkaroo.LevelPlay;

/// <summary>The last samples of a rubbing finger, in screen pixels. Keep it in a field that is not read-only.</summary>
struct FingerTrack
{
    const int MostSegments = 10;

    Vector2 bend;
    Vector2? last;
    Vector2 lastHeard;

    public void Press(Vector2 at) => (bend, lastHeard) = (at, at);

    public void Lift() => last = null;

    /// <summary>True if the finger is more than that far from its last sample. Otherwise this becomes the last sample.</summary>
    public bool HasMoved(Vector2 to, float distance)
    {
        if (last is { } from && Vector2.Distance(from, to) > distance)
            return true;
        last = to;
        return false;
    }

    public Vector2 StraightTo(Vector2 to)
    {
        last = to;
        return to;
    }

    /// <summary>The points of a curve from the last sample, about <paramref name="spacing"/> apart, that carries on the previous curve.</summary>
    public Vector2[] CurveTo(Vector2 to, float spacing, float density = 1)
    {
        var from = last ?? to;
        int segments = (int)(Math.Clamp((int)(Vector2.Distance(from, to) / spacing), 1, MostSegments) * density);
        var points = UtilityHelper.Bezier(bend, from, to, segments);
        // A bend left far behind by a slow stretch would throw the next quick one out in a loop.
        bend = points[^2];
        last = to;
        return points;
    }

    /// <summary>True if the pointer has gone more than that far since this was last asked: fast enough to be heard.</summary>
    public bool IsAudible(float distance)
    {
        bool isFast = Vector2.Distance(lastHeard, Input.Position) > distance;
        lastHeard = Input.Position;
        return isFast;
    }
}
