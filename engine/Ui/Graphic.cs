namespace Plinkaroo.Engine;

/// <summary>A renderer that fills its object's rectangle and can be hit by the pointer, however transparent it is.</summary>
public abstract partial class Graphic : Renderer
{
    public bool HitTarget { get; set; } = true;

    /// <summary>How far beyond the rectangle a hit still counts, in the object's units.</summary>
    public float HitMargin { get; set; }

    /// <summary>Whether a point in the object's own units lies on the graphic.</summary>
    protected internal virtual bool Covers(Vector2 local) => Node.Rect.Grown(HitMargin).Contains(local);
}
