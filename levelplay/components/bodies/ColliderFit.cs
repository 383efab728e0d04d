namespace Plinkaroo.LevelPlay;

/// <summary>Tells whether one shape fits inside another.</summary>
public static class ColliderFit
{
    /// <summary>Whether the inner shape's bounds, and every sample of its outline, lie in the outer shape.</summary>
    public static bool IsCompletelyInside(this Collider inner, Collider outer, int circleSampleCount = 20)
    {
        var room = Rect.Between(outer.Bounds.Min, outer.Bounds.Max);
        return room.Contains(inner.Bounds.Min) && room.Contains(inner.Bounds.Max)
            && inner.GetColliderBoundaryPoints(circleSampleCount).All(outer.Contains);
    }

    /// <summary>World points on the outline: corners, a circle's samples or a capsule's four extremes. Other shapes give their centre.</summary>
    public static IEnumerable<Vector2> GetColliderBoundaryPoints(this Collider collider, int circleSampleCount = 20)
    {
        IEnumerable<Vector2>? outline = collider switch
        {
            BoxCollider box => Layout.Grid(2, 2, box.Size),
            CircleCollider circle => Layout.Ring(circleSampleCount, circle.Radius),
            CapsuleCollider capsule => Layout.Ring(4, 0.5f).Select(point => point * capsule.Size),
            PolygonCollider polygon => polygon.Points,
            _ => null,
        };
        return outline?.Select(point => collider.Node.ToWorld(collider.Offset + point).XY) ?? [collider.Bounds.Center.XY];
    }
}
