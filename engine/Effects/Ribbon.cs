namespace Plinkaroo.Engine;

/// <summary>A band along a path, which always faces the camera. Widths are in canvas units, in the world too, and scale with the object.</summary>
public abstract class Ribbon : Renderer, IInked
{
    public float Width { get; set; } = 20;

    /// <summary>The width in world units, for an object that is not scaled.</summary>
    public float WorldWidth
    {
        get => Width / Screen.UnitsPerWorldUnit;
        set => Width = value * Screen.UnitsPerWorldUnit;
    }

    /// <summary>Multiplies the width from the start (0) to the end (1), by length.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>Multiplies the colour from the start (0) to the end (1), by length.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>A picture laid along the band, its left edge at the start.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Repeats the picture in its own proportions, where it would otherwise be stretched once over the whole length.</summary>
    public bool Tiled { get; set; }

    /// <summary>Slides a tiled picture towards the start, in repeats.</summary>
    public float Scroll { get; set; }

    /// <summary>A band with a picture always has square ends.</summary>
    public bool RoundCaps { get; set; } = true;

    /// <summary>The width of the outline on either side; 0 for none.</summary>
    public float Ink { get; set; }

    /// <summary>Leaves the outline off the two ends, so that short lines chain into one rope.</summary>
    public bool OpenEnds { get; set; }

    /// <summary>Cuts the last end square and leaves its outline open, so that another ribbon can carry on from it.</summary>
    public bool SquareEnd { get; set; }

    /// <summary>Adds a highlight on the side of the light.</summary>
    public bool Shine { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var brush = Game.Current.Service<RibbonBrush>();
        brush.Begin(painter);
        Trace(brush);
        var (from, to) = (Material as FillMaterial)?.Range ?? (0, 1);
        brush.Paint(this, from, to);
    }

    private protected abstract void Trace(RibbonBrush brush);
}
