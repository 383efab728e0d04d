namespace Plinkaroo.Core;

/// <summary>Keeps world positions inside the screen, a rectangle or a polygon.</summary>
public static class VectorExtension
{
    const float NearClipDistance = 0.3f;

    /// <summary>A positive offset moves its edge inwards. With an element, the whole of it stays on the screen.</summary>
    public static Vector3 ClampToScreen(
        this Vector3 position, float minXOffset = 0, float maxXOffset = 0, float minYOffset = 0, float maxYOffset = 0, Node? rectTransform = null)
    {
        var screen = ScreenInWorld(position.z);
        return Clamp(position, screen.Min + (minXOffset, minYOffset), screen.Max - (maxXOffset, maxYOffset), rectTransform);
    }

    /// <inheritdoc cref="ClampToScreen(Vector3, float, float, float, float, Node)"/>
    public static Vector2 ClampToScreen(
        this Vector2 position, float minXOffset = 0, float maxXOffset = 0, float minYOffset = 0, float maxYOffset = 0, Node? rectTransform = null) =>
        position.WithZ(NearClipDistance).ClampToScreen(minXOffset, maxXOffset, minYOffset, maxYOffset, rectTransform);

    /// <summary>Clamps into the upright box round the target. With <paramref name="selfRt"/>, the whole of that stays inside.</summary>
    public static Vector3 ClampToTargetRect(this Vector3 position, Node targetRt, Node? selfRt = null)
    {
        var box = targetRt.WorldRect;
        return Clamp(position, box.Min, box.Max, selfRt);
    }

    /// <inheritdoc cref="ClampToTargetRect(Vector3, Node, Node)"/>
    public static Vector2 ClampToTargetRect(this Vector2 position, Node targetRt, Node? selfRt = null) =>
        position.WithZ(0).ClampToTargetRect(targetRt, selfRt);

    /// <summary>Clamps in the target's own frame. The margin is the world half size of <paramref name="selfRt"/>, taken as local units.</summary>
    public static Vector3 ClampToRotatedTargetRect(this Vector3 position, Node targetRt, Node? selfRt = null) =>
        targetRt.ToWorld(Clamp(targetRt.ToLocal(position), targetRt.Rect.Min, targetRt.Rect.Max, selfRt));

    /// <inheritdoc cref="ClampToRotatedTargetRect(Vector3, Node, Node)"/>
    public static Vector2 ClampToRotatedTargetRect(this Vector2 position, Node targetRt, Node? selfRt = null) =>
        position.WithZ(NearClipDistance).ClampToRotatedTargetRect(targetRt, selfRt);

    /// <summary>The point itself when the collider covers it, otherwise the collider's closest point.</summary>
    public static Vector2 ClampToPolygon(this Vector2 position, Collider polygonCollider) =>
        polygonCollider.Contains(position) ? position : polygonCollider.ClosestPoint(position);

    /// <summary>Only a point that is inside keeps its z.</summary>
    public static Vector3 ClampToPolygon(this Vector3 position, Collider polygonCollider) =>
        polygonCollider.Contains(position) ? position : polygonCollider.ClosestPoint(position).WithZ(0);

    /// <summary>The same for a point in an object's own space.</summary>
    public static Vector2 ClampToPolygonLocal(this Vector2 localPosition, Collider polygonCollider, Node referenceTransform) =>
        referenceTransform.ToLocal(referenceTransform.ToWorld(localPosition).XY.ClampToPolygon(polygonCollider));

    /// <summary>What the main camera sees at a distance from it.</summary>
    internal static Rect ScreenInWorld(float depth) =>
        Rect.Between(Camera.Main.ScreenToWorld(Vector2.Zero, depth), Camera.Main.ScreenToWorld(Screen.Size, depth));

    static Vector3 Clamp(Vector3 position, Vector2 min, Vector2 max, Node? element)
    {
        var margin = WorldHalfSize(element);
        return Vector2.Clamp(position, min + margin, max - margin).WithZ(position.z);
    }

    static Vector2 WorldHalfSize(Node? element) => element?.WorldCorners() is [var bottomLeft, var topLeft, _, var bottomRight]
        ? new Vector2(bottomRight.x - bottomLeft.x, topLeft.y - bottomLeft.y) / 2
        : Vector2.Zero;
}
