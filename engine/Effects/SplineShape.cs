using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>A closed curve through control points in the object's own units, filled with the renderer's colour.</summary>
public sealed class SplineShape : Renderer, IInked, ISpriteHolder
{
    const int StepsPerCurve = 12;

    [Transient] readonly List<Vector2> outline = [];

    /// <summary>A picture that fills the shape, repeating at its own size.</summary>
    public Sprite? Sprite { get; set; }

    public List<SplinePoint> Points { get; set; } = [];

    /// <summary>The width of the outline in canvas units; 0 for none.</summary>
    public float Ink { get; set; }

    public SplinePoint this[int index] => Points[index];

    /// <summary>Sets the tangents so that the curve runs smoothly through the given points, or through all if none are given.</summary>
    public void Round(params ReadOnlySpan<int> indices)
    {
        for (int i = 0; i < Points.Count; i++)
        {
            if (indices.Length > 0 && !indices.Contains(i))
                continue;
            var toLeft = Points[(i + Points.Count - 1) % Points.Count].Position - Points[i].Position;
            var toRight = Points[(i + 1) % Points.Count].Position - Points[i].Position;
            var handle = (toRight.Normalized - toLeft.Normalized).Normalized * 0.37f;
            (Points[i].LeftTangent, Points[i].RightTangent) = (-handle * toLeft.Length, handle * toRight.Length);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        outline.Clear();
        for (int i = 0; i < Points.Count; i++)
            Trace(Points[i], Points[(i + 1) % Points.Count]);
        var path = CollectionsMarshal.AsSpan(outline);
        float unit = ArtStyle.ArtUnit(Node);
        if (Sprite is null)
            painter.FillPath(path, Color);
        else
            painter.FillPath(path, Sprite, new Rect(Sprite.Rect.Min * unit, Sprite.Size * unit), Color);
        painter.StrokePath(path, Ink * unit, ArtStyle.Ink.WithAlpha(Alpha), closed: true);
    }

    void Trace(SplinePoint from, SplinePoint to)
    {
        int steps = from.RightTangent == Vector2.Zero && to.LeftTangent == Vector2.Zero ? 1 : StepsPerCurve;
        for (int step = 0; step < steps; step++)
        {
            float t = (float)step / steps;
            var handles = (from.RightTangent * (1 - t) + to.LeftTangent * t) * (3 * t * (1 - t));
            outline.Add(Vector2.Lerp(from.Position, to.Position, t * t * (3 - 2 * t)) + handles);
        }
    }
}
