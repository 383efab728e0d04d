/*
 * Limits the painter to the filled share of a rectangle: a smaller rectangle for the sides, a fan
 * of points for the radial fills. The order of the members matters, since Clip compares them and
 * counts quarter turns from RadialFromRight.
 */
namespace Plinkaroo.Engine;

/// <summary>Where a filled image starts: at a side, or round its centre from a direction.</summary>
public enum Fill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    RadialFromRight,
    RadialFromTop,
    RadialFromLeft,
    RadialFromBottom,
}

static class FillShape
{
    const int FanSteps = 8;

    public static void Clip(Painter painter, Rect rect, Fill fill, float amount, bool clockwise)
    {
        if (fill < Fill.RadialFromRight)
        {
            // In shares of the rectangle: FromRight at 0.25 spans x from 0.75 to 1.
            var share = fill switch
            {
                Fill.FromLeft => new Rect(0, 0, amount, 1),
                Fill.FromRight => new Rect(1 - amount, 0, amount, 1),
                Fill.FromBottom => new Rect(0, 0, 1, amount),
                _ => new Rect(0, 1 - amount, 1, amount),
            };
            painter.Clip(Rect.Between(rect.PointAt(share.Min), rect.PointAt(share.Max)));
            return;
        }
        Span<Vector2> fan = stackalloc Vector2[FanSteps + 2];
        // RadialFromTop at 0.25 clockwise runs from 90 degrees to 0. Points lie a full size from
        // the centre, not half, so the fan's straight edges pass outside the corners.
        for (int i = 0; i <= FanSteps; i++)
            fan[i] = rect.Center + rect.Size * Vector2.FromAngle((fill - Fill.RadialFromRight) * 90 + (clockwise ? -360 : 360) * amount * i / FanSteps);
        fan[^1] = rect.Center;
        painter.Clip(fan);
    }
}
