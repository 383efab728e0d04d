namespace Plinkaroo.LevelPlay;

/// <summary>
/// A rubbery thing pulled by a finger: the points that bend its picture lean towards the pull, those on the side of the
/// pull most, those on the far side not at all. Lengths handed in are world units; the points move in their parent's units.
/// </summary>
public sealed class StretchPull
{
    readonly Node item;
    readonly Node center;

    /// <summary>The bending points, nearest the centre first, and where each rests.</summary>
    public Node[] Points { get; }
    public Vector2[] Rest { get; }

    /// <summary>The points are every child of the item but its first, the centre.</summary>
    public StretchPull(Node item, Node center)
    {
        this.item = item;
        this.center = center;
        var points = item.Children.Where(child => child != center).ToArray();
        var rest = points.Select(point => point.LocalPosition.XY).ToArray();
        var from = center.LocalPosition.XY;
        // One comparison on the same positions sorts both, so they stay paired.
        var order = Enumerable.Range(0, points.Length).OrderBy(i => Vector2.Distance(rest[i], from)).ToArray();
        Points = [.. order.Select(i => points[i])];
        Rest = [.. order.Select(i => rest[i])];
    }

    public int Count => Points.Length;

    /// <summary>A world direction turned into the item's own units, direction only.</summary>
    public Vector2 LocalDirection(Vector2 world) => (item.ToLocal(item.Position + (Vector3)world) - item.ToLocal(item.Position)).XY.Normalized;

    /// <summary>The item's direction back in the world.</summary>
    public Vector2 WorldDirection(Vector2 local) => (item.ToWorld(local) - item.ToWorld(Vector2.Zero)).XY.Normalized;

    /// <summary>
    /// Moves each point to its rest plus <paramref name="stretch"/> (world) along <paramref name="direction"/> (local), weighted by
    /// how nearly the point faces the pull and by <paramref name="weight"/>. <paramref name="follower"/> takes the same offset as
    /// each point in turn, so it ends on the last, the farthest. Returns the point that moved most (the first of equals).
    /// </summary>
    public int Bend(float stretch, Vector2 direction, float weight, Node? follower = null, Vector2 followerRest = default)
    {
        float s = item.ConvertWorldToLocalLength(stretch);
        var middle = center.LocalPosition.XY;
        int strongest = 0;
        float most = float.NegativeInfinity;
        for (int i = 0; i < Points.Length; i++)
        {
            var toward = (Rest[i] - middle).Normalized;
            float f = Maths.Clamp01(MathF.Abs(Vector2.SignedAngle(toward, direction)) / 180);
            float w = (1 - f) * weight;
            var offset = direction * (s * w);
            Points[i].LocalPosition = (Rest[i] + offset).WithZ(0);
            if (follower is not null)
                follower.LocalPosition = (followerRest + offset).WithZ(0);
            if (w > most)
                (most, strongest) = (w, i);
        }
        return strongest;
    }

    /// <summary>A local length of the item in world units.</summary>
    public float ToWorld(float local) => item.ConvertLocalToWorldLength(local);

    /// <summary>Stops the points where they are.</summary>
    public void Hold()
    {
        foreach (var point in Points)
            point.KillTweens();
    }

    /// <summary>Every point glides back to rest.</summary>
    public void Relax(float seconds)
    {
        for (int i = 0; i < Points.Length; i++)
        {
            Points[i].KillTweens();
            Points[i].LocalMoveTo(Rest[i].WithZ(0), seconds).Link(Points[i]);
        }
    }
}
