namespace Plinkaroo.Core;

/// <summary>
/// An element's anchored position, clamped to a canvas; the element itself is not moved. Every positive offset moves its edge
/// right or up, so a margin at the right or the top is negative.
/// </summary>
public static class RectTransformExtension
{
    /// <summary>Keeps the element's pivot on the canvas.</summary>
    public static Vector2 ClampPointToCanvas(
        this Node self, Node canvasRt, float leftOffset = 0, float rightOffset = 0, float bottomOffset = 0, float topOffset = 0) =>
        Vector2.Clamp(self.Anchored, new Vector2(leftOffset, bottomOffset) - canvasRt.Size / 2, canvasRt.Size / 2 + (rightOffset, topOffset));

    /// <summary>Keeps the whole scaled element on the canvas.</summary>
    public static Vector2 ClampRectToCanvas(
        this Node self, Node canvasRt, float leftOffset = 0, float rightOffset = 0, float bottomOffset = 0, float topOffset = 0)
    {
        var size = self.Size * self.Scale.XY;
        var below = size * self.Pivot;
        var above = size - below;
        return self.ClampPointToCanvas(canvasRt, leftOffset + below.x, rightOffset - above.x, bottomOffset + below.y, topOffset - above.y);
    }
}
