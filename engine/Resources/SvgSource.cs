using System.Globalization;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Plinkaroo.Engine;

/// <summary>The elements of one SVG file, by id. Never changed once read, so any thread may use it.</summary>
sealed class SvgSource
{
    readonly Dictionary<string, XElement> byId = [];

    public SvgSource(string text)
    {
        try
        {
            Root = XElement.Parse(text);
        }
        catch (XmlException error)
        {
            Fault = error.Message;
        }
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }
    }

    /// <summary>The styles, shapes, patterns and filters that every sheet draws with.</summary>
    public static SvgSource House { get; } = new(ReadEmbedded(typeof(SvgSource).Assembly, "house.svg")!);

    public XElement Root { get; } = new("svg");

    /// <summary>Why the text is not XML, or null.</summary>
    public string? Fault { get; }

    public IEnumerable<XElement> Symbols => Root.Descendants().Where(element => element.Name.LocalName == "symbol" && element.Attribute("id") != null);

    public static string? ReadEmbedded(Assembly assembly, string file)
    {
        using var stream = assembly.GetManifestResourceStream(file);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    /// <summary>A symbol's view box, y down; null if it has no usable one.</summary>
    public static Rect? ViewBoxOf(XElement symbol) =>
        Numbers(symbol, "viewBox") is [var x, var y, > 0 and var width, > 0 and var height] ? new Rect(x, y, width, height) : null;

    public static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : 0);

    /// <summary>What an id means in this file: its own element, else the house's, else a shared sheet's.</summary>
    public (SvgSource Home, XElement Element)? Resolve(string id)
    {
        foreach (var source in Sheet.SharedSheets.Select(sheet => sheet.Source).Prepend(House).Prepend(this))
        {
            if (source.byId.TryGetValue(id, out var element))
                return (source, element);
        }
        return null;
    }
}
