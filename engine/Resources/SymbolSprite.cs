/*
 * Makes a sprite of one SVG symbol: the view box sets its size and pivot, and painting copies the
 * symbol into a document, compiles that and draws the picture.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>A sprite that is one symbol of a sheet.</summary>
sealed class SymbolSprite : Sprite
{
    static readonly Rect DefaultBox = new(0, 0, 100, 100);

    readonly Rect box;

    public SymbolSprite(Sheet sheet, XElement symbol) : base(symbol.Attribute("id")!.Value, (SvgSource.ViewBoxOf(symbol) ?? DefaultBox).Size)
    {
        Sheet = sheet;
        Symbol = symbol;
        box = SvgSource.ViewBoxOf(symbol) ?? DefaultBox;
        // Puts the pivot at the SVG origin, measured from the bottom: "-50 -80 100 100" gives
        // (0.5, 0.2).
        if (box.Min != Vector2.Zero)
            Pivot = (-box.x / box.width, box.yMax / box.height);
        Border = SvgSource.Numbers(symbol, "data-slice") switch
        {
            [var all] => new Border(all),
            [var left, var top, var right, var bottom] => new Border(left, top, right, bottom),
            _ => default,
        };
    }

    public Sheet Sheet { get; }

    public XElement Symbol { get; }

    internal override string Content => Document().Text;

    /// <summary>
    /// Built anew at each call, so ids resolve against the sheets shared by then.
    /// </summary>
    public SymbolDocument Document() => new(Sheet.Source, Symbol, box);

    public override string ToString() => $"{Sheet.Name}#{Name}";

    internal override void Paint(SKCanvas canvas, float scale)
    {
        using var picture = SvgCompiler.Compile(Content, Size);
        canvas.DrawPicture(picture);
    }
}
