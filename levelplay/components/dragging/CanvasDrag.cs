namespace Plinkaroo.LevelPlay;

/// <summary>The arithmetic that <see cref="DragComponent"/> and <see cref="DragCheckComponent"/> share. A canvas unit is a screen pixel.</summary>
static class CanvasDrag
{
    /// <summary>The anchored positions, from the screen's centre, that keep the whole rectangle on the screen.</summary>
    public static (float MinX, float MaxX, float MinY, float MaxY) ScreenLimits(Node target)
    {
        var min = target.Size * target.Pivot - Screen.Size / 2;
        var max = min + Screen.Size - target.Size;
        return (min.x, max.x, min.y, max.y);
    }

    public static Vector2 Move(Node target, Vector2 to, float minX, float maxX, float minY, float maxY) =>
        target.Anchored = (Maths.Clamp(to.x, minX, maxX), Maths.Clamp(to.y, minY, maxY));

    /// <summary>Where the finger is in the space that the target's anchored position is measured in.</summary>
    public static Vector2 Finger(Node target, PointerEvent e) => target.Parent is { } parent ? e.LocalIn(parent) : e.Position;
}
