namespace Plinkaroo.Engine;

/// <summary>The largest rectangle of the screen's shape in the middle of a window. Window points count down from the top left.</summary>
readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var area = WindowSurface.Letterbox(windowWidth, windowHeight);
        return new Letterbox(area.Left, area.Top, Math.Max(1, area.Width), Math.Max(1, area.Height));
    }

    public bool Contains(Vector2 point) => new Rect(Left, Top, Width, Height).Contains(point);

    /// <summary>A point beyond the picture gives the nearest one on its edge, since a finger cannot leave a phone's screen.</summary>
    public Vector2 ToScreen(Vector2 point) => Screen.Rect.Clamp(new Vector2((point.x - Left) / Width, 1 - (point.y - Top) / Height) * Screen.Size);

    public Vector2 ToWindow(Vector2 point) => new(Left + point.x / Screen.Width * Width, Top + (1 - point.y / Screen.Height) * Height);
}
