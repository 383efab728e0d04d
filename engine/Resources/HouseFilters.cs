/*
 * Swaps the house's filters for tiny numbered offsets and keeps the real ones as Skia image
 * filters. On first use, Markup collects the filter elements and Build turns each into the entry
 * of Built at the same index. MarkerFor writes that index into an offset, and MarkedBy gets the
 * filter back from it. The index is the only link between them, so both arrays must keep the same
 * order.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>
/// The house's filters, built straight from their markup. The SVG library drops a filter inside another and cuts off thin shapes,
/// so it is given only a marker: an offset too small to see, whose size says which filter belongs there.
/// </summary>
static class HouseFilters
{
    const float MarkerStep = 0.001f;

    static readonly XElement[] Markup = [.. SvgSource.House.Root.Descendants().Where(element => element.Name.LocalName == "filter")];
    static readonly SKImageFilter?[] Built = Array.ConvertAll(Markup, Build);

    /// <summary>What stands in for an element that is one of the house's filters; null for any other.</summary>
    public static XElement? MarkerFor(XElement element) => Array.IndexOf(Markup, element) is >= 0 and var index
        ? new XElement(
            element.Name,
            new XAttribute("filterUnits", "userSpaceOnUse"),
            new XAttribute("x", -9999),
            new XAttribute("y", -9999),
            new XAttribute("width", 19998),
            new XAttribute("height", 19998),
            new XAttribute("color-interpolation-filters", "sRGB"),
            new XAttribute("data-for-disk-cache", string.Concat(element.Descendants().Attributes().Select(attribute => attribute.Value))),
            new XElement(element.Name.Namespace + "feOffset", new XAttribute("dx", (index + 1) * MarkerStep)))
        : null;

    /// <summary>
    /// An offset of 0.003 rounds to 3 and gives Built[2]; rounding absorbs float error. Indices are
    /// marked from one up, so an offset of 0 leads to index -1 and gives null, like any other
    /// outside the array.
    /// </summary>
    public static SKImageFilter? MarkedBy(float offset) => Built.ElementAtOrDefault(Maths.RoundToInt(offset / MarkerStep) - 1);

    /// <summary>
    /// Goes through the steps in document order, each wrapping the filters it takes as input, and
    /// returns the last one. A named input must come from an earlier step, as the lookup throws on
    /// an unknown name.
    /// </summary>
    static SKImageFilter? Build(XElement filter)
    {
        // A null filter is the shape itself.
        var results = new Dictionary<string, SKImageFilter?> { ["SourceGraphic"] = null };
        SKImageFilter? last = null;
        // A step that names no input takes the result of the step before it; for the first step
        // that is null, the shape itself.
        SKImageFilter? Input(XElement step, string name = "in") => step.Attribute(name) is { } named ? results[named.Value] : last;
        foreach (var step in filter.Elements())
        {
            last = step.Name.LocalName switch
            {
                "feOffset" => SKImageFilter.CreateOffset(Number(step, "dx"), Number(step, "dy"), Input(step)),
                "feGaussianBlur" => SKImageFilter.CreateBlur(Number(step, "stdDeviation"), Number(step, "stdDeviation"), Input(step)),
                "feFlood" => SKImageFilter.CreateShader(SKShader.CreateColor(FloodColor(step).ToSkia())),
                "feComposite" => SKImageFilter.CreateBlendMode(Operator(step), Input(step, "in2"), Input(step)),
                "feComponentTransfer" => SKImageFilter.CreateColorFilter(Transfer(step), Input(step)),
                "feMerge" => step.Elements().Select(node => Input(node))
                    .Aggregate((under, over) => SKImageFilter.CreateBlendMode(SKBlendMode.SrcOver, under, over)),
                var other => throw new NotSupportedException($"The house's filters cannot use <{other}>."),
            };
            results[step.Attribute("result")?.Value ?? ""] = last;
        }
        return last;
    }

    /// <summary>
    /// Only the first number counts, so a blur is equally wide in both directions.
    /// </summary>
    static float Number(XElement element, string attribute) => SvgSource.Numbers(element, attribute).FirstOrDefault();

    static Color FloodColor(XElement step) => Color.Hex(step.Attribute("flood-color")!.Value).WithAlpha(Number(step, "flood-opacity"));

    /// <summary>
    /// "over" becomes SrcOver and "in" becomes SrcIn; an operator without such a blend mode throws.
    /// </summary>
    static SKBlendMode Operator(XElement step) => Enum.Parse<SKBlendMode>("Src" + step.Attribute("operator")!.Value, ignoreCase: true);

    static SKColorFilter Transfer(XElement step)
    {
        // Works out the channel's curve for all 256 levels in advance; clamping keeps steep slopes
        // within a byte.
        byte[] Table(char channel)
        {
            var function = step.Element(step.Name.Namespace + $"feFunc{channel}");
            return [.. Enumerable.Range(0, 256).Select(level => (byte)MathF.Round(255 * Maths.Clamp01(Evaluate(function, level / 255f))))];
        }
        return SKColorFilter.CreateTable(Table('A'), Table('R'), Table('G'), Table('B'));
    }

    /// <summary>
    /// A channel without a function keeps its level. A list of at least two characters of markup is
    /// not the test: one number in tableValues is enough to take precedence over slope and
    /// intercept.
    /// </summary>
    static float Evaluate(XElement? function, float level)
    {
        if (function is null)
            return level;
        if (SvgSource.Numbers(function, "tableValues") is not [_, ..] values)
            return level * Number(function, "slope") + Number(function, "intercept");
        // With values 0, 0.8, 1 a level of 0.25 falls at place 0.5, halfway from 0 to 0.8, and
        // gives 0.4. At level 1 both indices are the last one, so nothing is read past the end.
        float place = level * (values.Length - 1);
        return Maths.Lerp(values[(int)place], values[Maths.CeilToInt(place)], place % 1);
    }
}
