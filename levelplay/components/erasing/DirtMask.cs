namespace Plinkaroo.LevelPlay;

/// <summary>Dirt that is judged after every stroke. Once enough has gone, the rest fades and the object's collider goes off.</summary>
public class DirtMask : Erasable
{
    const int FoamRings = 4;
    const int FoamPointsInARing = 5;

    /// <summary>Goes on taking strokes, and counting, after it is clean.</summary>
    public bool paintsWhenOk;

    protected override bool TakesStrokes => paintsWhenOk || !IsOk;

    /// <summary>Carries the stroke on with a round brush. True if any dirt changed.</summary>
    public bool Paint(Vector2 screenPoint, float radius) => Stroke(screenPoint, BrushShape.Disc(radius));

    public bool Paint(Vector2 screenPoint, BrushShape brush) => Stroke(screenPoint, brush);

    /// <summary>Carries the stroke on with a tool whose load runs out, a unit for each pixel. Returns the pixels cleaned.</summary>
    public int Paint(Vector2 screenPoint, BrushShape brush, ref int maxPixelCount)
    {
        budget = maxPixelCount;
        Stroke(screenPoint, brush);
        int cleaned = maxPixelCount - budget;
        (maxPixelCount, budget) = (budget, int.MaxValue);
        return cleaned;
    }

    /// <summary>One round stamp, joined to nothing.</summary>
    public bool PaintCircle(Vector2 screenPoint, float radius) => Stamp(screenPoint, BrushShape.Disc(radius));

    public bool PaintRect(Vector2 screenPoint, Vector2 size) => Stroke(screenPoint, BrushShape.Box(size.x, size.y));

    /// <summary>Dirt shows at the point, or at one of twenty others within so many screen pixels of it.</summary>
    public bool CanCoverFoam(Vector2 screenPoint, float checkRadius)
    {
        for (int i = 0; i < FoamRings * FoamPointsInARing; i++)
        {
            var offset = Vector2.FromAngle(90 + 360f * i / FoamPointsInARing, checkRadius * (i / FoamPointsInARing + 1) / FoamRings);
            if (DirtAt(screenPoint + offset) >= 0.1f)
                return true;
        }
        return DirtAt(screenPoint) >= 0.1f;
    }

    /// <summary>The object's own picture takes no more presses.</summary>
    public void CloseReactive() => Node.HitTarget = false;

    protected override void OnBrushed() => CheckOk();

    protected override void OnOk() => Node.GetOrNull<Collider>()?.Enabled = false;
}

/// <inheritdoc/>
public abstract class DirtMask<TPage> : DirtMask where TPage : class
{
    public TPage page => field ??= FindPage<TPage>();
}
