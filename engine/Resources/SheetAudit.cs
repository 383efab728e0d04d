/*
 * Audits a parsed sheet in two passes and returns one line of text for each fault. The first pass
 * reads the XML elements for repeated ids, banned tags, bad attributes and unknown classes. The
 * second paints each sprite small inside a wider frame and measures its pixels, to find art that
 * is absent, black or cut off. Text that is not XML ends the audit at once, since its root is then
 * an empty element.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Looks for the mistakes in a sheet that would otherwise show only as missing or cut-off art.</summary>
static partial class SheetAudit
{
    /// <summary>How far outside its box a symbol is searched for art, and how much may be there unremarked, in art units.</summary>
    const int Margin = 80;
    const int Tolerance = 4;

    /// <summary>Fainter pixels are shadows and glows, whose cut edge hardly shows.</summary>
    const int SolidAlpha = 100;

    static readonly string[] Forbidden = ["text", "image", "style", "script", "foreignObject", "filter", "animate", "animateTransform", "set"];

    public static List<string> Of(Sheet sheet)
    {
        if (sheet.Source.Fault is { } fault)
            return [$"{sheet.Name}: {fault}"];
        var elements = sheet.Source.Root.Descendants().ToList();
        // SvgSource and Sheet both keep the first element of an id, so a later one can never be
        // found by it.
        var repeated = elements.Attributes("id").GroupBy(id => id.Value).Where(same => same.Count() > 1);
        var written = elements.SelectMany(element => FaultsOf(element).Select(text => $"{PlaceOf(element)}: {text}"));
        // Sprites are painted in parallel, while AsOrdered keeps their faults in the file's order.
        var drawn = sheet.Sprites.Cast<SymbolSprite>().AsParallel().AsOrdered().SelectMany(sprite => FaultsOf(sprite).Select(text => $"#{sprite.Name}: {text}"));
        return [.. repeated.Select(same => $": the id \"{same.Key}\" is used twice").Concat(written).Concat(drawn).Distinct().Select(text => sheet.Name + text)];
    }

    /// <summary>
    /// Matches "10-5" but not "10 -5".
    /// </summary>
    [GeneratedRegex(@"[\d.]-")]
    private static partial Regex JoinedNumbers();

    /// <summary>
    /// Ancestors come innermost first, so the last id is the outermost one, such as the symbol's
    /// rather than a shape's.
    /// </summary>
    static string PlaceOf(XElement element) => element.AncestorsAndSelf().Attributes("id").LastOrDefault() is { } id ? "#" + id.Value : "";

    static IEnumerable<string> FaultsOf(XElement element)
    {
        string kind = element.Name.LocalName;
        if (Forbidden.Contains(kind))
            yield return $"<{kind}> is not allowed";
        if (kind == "symbol" && SvgSource.ViewBoxOf(element) is null)
            yield return "no viewBox";
        if (element.Attribute("style")?.Value.Contains("transform") == true)
            yield return "CSS transforms are not allowed";
        if (element.Attribute("transform") is { } transform && JoinedNumbers().IsMatch(transform.Value))
            yield return $"\"{transform.Value}\" needs a space before the minus";
        if (element.Attribute("d")?.Value is { } data && !IsPath(data))
            yield return $"bad path data \"{data[..Math.Min(data.Length, 40)]}\"";
        foreach (string name in HouseClasses.ClassesOf(element).Where(name => !HouseClasses.Knows(name)))
            yield return $"unknown class \"{name}\"";
    }

    static bool IsPath(string data)
    {
        using var path = SKPath.ParseSvgPathData(data);
        return path is not null;
    }

    static List<string> FaultsOf(SymbolSprite sprite)
    {
        var document = sprite.Document();
        List<string> faults = [.. document.BrokenReferences.Select(id => $"broken reference #{id}")];
        // A 1600 by 900 sprite gets 400 / 1600 = 0.25, so its frame of 1760 by 1060 units takes
        // 440 by 265 pixels.
        float scale = MathF.Min(0.5f, 400 / MathF.Max(sprite.Size.x, sprite.Size.y));
        var framed = new PaintedSprite(sprite.Name, sprite.Size + Vector2.One * 2 * Margin, (canvas, _) =>
        {
            canvas.Translate(Margin, Margin);
            sprite.Paint(canvas, scale);
        });
        var job = new RasterJob(framed, scale, null);
        // Finish must come before Fault is read, because painting sets it. A failed job is all
        // magenta, so its pixels are not measured.
        var pixels = Texture.From(job.Finish().Image, job.Info.Width, job.Info.Height, sprite.Name);
        if (job.Fault is { } fault)
            return [.. faults, fault];
        // Undoes the scale and the margin, putting the box's corner at zero: at scale 0.5, pixel
        // 160 is 320 - 80 = 240 units.
        Rect InArtUnits(Rect area) => new(area.Min / pixels.Size * framed.Size - Vector2.One * Margin, area.Size / pixels.Size * framed.Size);
        if (Extent(pixels, pixel => pixel.a > 0) is not { } seen || !InArtUnits(seen).Overlaps(new Rect(Vector2.Zero, sprite.Size)))
            return [.. faults, "draws nothing in its viewBox"];
        // SVG fills a shape black when no fill is given, so black counts only if the document's
        // text never mentions it.
        if (!document.Text.Contains("#000") && !document.Text.Contains("black") && Extent(pixels, IsBlack) is { width: > 3, height: > 3 })
            faults.Add("has a black shape: give it a hue, or \"l\" for a line");
        if (!MayBleed(sprite) && Extent(pixels, pixel => pixel.a > SolidAlpha) is { } solid && Overhang(InArtUnits(solid), sprite.Size) is [_, ..] cut)
            faults.Add($"is cut off by its viewBox ({string.Join(", ", cut)}); widen it, or mark the symbol data-bleed=\"\"");
        return faults;
    }

    static bool IsBlack(Color32 pixel) => pixel is { r: 0, g: 0, b: 0, a: 255 };

    /// <summary>
    /// Art that reaches the sampled corners counts as meant to run past its box.
    /// </summary>
    static bool MayBleed(SymbolSprite sprite) =>
        sprite.Name.StartsWith("bg") || sprite.Name == "icon" || sprite.Symbol.Attribute("data-bleed") is not null || sprite.Size.x >= Screen.Width
        || Layout.Grid(2, 2, Vector2.One * 0.99f, Vector2.One / 2).TrueForAll(corner => sprite.AlphaAt(corner) > 0);

    /// <summary>
    /// Y runs up here. In a 100-unit box, art from x -10 to 103 gives only "left by 10", as 3 is
    /// within the tolerance.
    /// </summary>
    static string[] Overhang(Rect art, Vector2 box)
    {
        (string Side, float By)[] sides = [("left", -art.xMin), ("top", art.yMax - box.y), ("right", art.xMax - box.x), ("bottom", -art.yMin)];
        return [.. sides.Where(side => side.By > Tolerance).Select(side => $"{side.Side} by {side.By:0}")];
    }

    static Rect? Extent(Texture texture, Func<Color32, bool> counts)
    {
        // Starting inside out leaves max below min when no pixel counts, which gives null. Adding
        // one includes the pixel's own width, so a single pixel measures 1 by 1.
        var (min, max) = (texture.Size, Vector2.Zero);
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            var at = new Vector2(i % texture.Width, i / texture.Width);
            if (counts(texture.Pixels[i]))
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at + Vector2.One));
        }
        return max.x > min.x ? Rect.Between(min, max) : null;
    }
}
