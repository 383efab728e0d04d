namespace Plinkaroo.Engine;

/// <summary>The largest rectangle of the screen's shape in the middle of a window. Window points count down from the top left.</summary>
readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        int width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale));
        int height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool Contains(Vector2 point) => new Rect(Left, Top, Width, Height).Contains(point);

    /// <summary>A point beyond the picture gives the nearest one on its edge, since a finger cannot leave a phone's screen.</summary>
    public Vector2 ToScreen(Vector2 point) => Screen.Rect.Clamp(new Vector2((point.x - Left) / Width, 1 - (point.y - Top) / Height) * Screen.Size);

    public Vector2 ToWindow(Vector2 point) => new(Left + point.x / Screen.Width * Width, Top + (1 - point.y / Screen.Height) * Height);
}
