namespace Plinkaroo.Engine;

/// <summary>The portrait screen that the game sees whatever the window. Pixel (0, 0) is its lower left corner.</summary>
public static class Screen
{
    public const float Width = 1440;
    public const float Height = 2560;

    /// <summary>Canvas units in one world unit while the camera has its usual size.</summary>
    public const float UnitsPerWorldUnit = Height / 31.2f;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Rect => new(0, 0, Width, Height);
    public static Rect SafeArea => Rect;
}
