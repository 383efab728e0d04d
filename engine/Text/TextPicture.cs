using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>A laid-out text in the form that the drawing library takes, y down from its box's top left corner.</summary>
sealed class TextPicture : IDisposable
{
    public TextPicture(TextLayout layout, Func<int, Vector2> offsetOf)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in layout.Glyphs.GroupBy(glyph => glyph.Face))
        {
            using var font = run.Key.AtSize(layout.FontSize);
            SKPoint[] places = [.. run.Select(glyph => new SKPoint(glyph.X + offsetOf(glyph.Character).x, glyph.Y - offsetOf(glyph.Character).y))];
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], font, places);
        }
        Blob = builder.Build();
    }

    /// <summary>Null for a text of blanks.</summary>
    public SKTextBlob? Blob { get; }

    public void Dispose() => Blob?.Dispose();
}
