namespace Plinkaroo.Engine;

/// <summary>A component that draws. Under a canvas it is drawn in tree order, unless it is given a sorting order of its own.</summary>
public abstract partial class Renderer : Sortable
{
    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.a;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws in the object's own units, y up.</summary>
    protected internal abstract void Draw(Painter painter);
}
