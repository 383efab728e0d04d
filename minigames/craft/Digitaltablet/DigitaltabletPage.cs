namespace Plinkaroo.Levels.Digitaltablet;

/// <summary>
/// Draw on the tablet with its pen: the drawing point on the computer's screen follows the pen's tip and the picture comes up
/// there. Won half a second after the pen is lifted with most of the picture drawn.
/// </summary>
sealed class DigitaltabletPage : UILevel
{
    /// <summary>The computer's picture area and the tablet's drawing area.</summary>
    public Node Screen01Rect = null!, Screen02Rect = null!;

    /// <summary>The drawing point on the computer's screen, and the pen's tip.</summary>
    public Node Screen01_point = null!, Screen02_point = null!;

    /// <summary>The blank canvas that hides the picture.</summary>
    public DigitaltabletRawImageController rawImg = null!;

    /// <summary>While the pen's tip is on the tablet, the drawing point goes to the same place on the screen and draws there.</summary>
    public void UpdateScreen01Pos()
    {
        var tip = Screen02_point.Position.XY;
        if (!IsInsideRect(Screen02Rect, tip))
            return;
        Screen01_point.Position = MapPointBetweenRects(Screen02Rect, Screen01Rect, tip).WithZ(0);
        rawImg.CheckPaint(Screen01_point.ScreenPosition);
    }

    public static bool IsInsideRect(Node rect, Vector2 worldPoint) => rect.Rect.Contains(rect.ToLocal(worldPoint.WithZ(0)).XY);

    /// <summary>The world point that lies in rectangle B where the given one lies in rectangle A, kept within B.</summary>
    public static Vector2 MapPointBetweenRects(Node rectA, Node rectB, Vector2 pointA)
    {
        var uv = rectA.Rect.UvOf(rectA.ToLocal(pointA.WithZ(0)).XY);
        var clamped = new Vector2(Maths.Clamp01(uv.x), Maths.Clamp01(uv.y));
        return rectB.ToWorld(rectB.Rect.PointAt(clamped).WithZ(0)).XY;
    }
}
