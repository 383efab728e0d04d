using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Plinkaroo.Engine;

/// <summary>
/// One symbol as an SVG document of its own, holding only what the symbol refers to. It compiles quickly however large the sheet is,
/// and its text changes only when the picture does. Ids are renamed, so those of different sheets cannot clash.
/// </summary>
sealed partial class SymbolDocument
{
    public const string RootId = "sprite";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly HashSet<string> Definitions = ["defs", "symbol", "clipPath", "mask", "pattern", "filter", "linearGradient", "radialGradient"];

    readonly XElement definitions = new(Svg + "defs");
    readonly Dictionary<XElement, string> names = [];
    readonly HashSet<XElement> open = [];

    public SymbolDocument(SvgSource home, XElement symbol, Rect box)
    {
        open.Add(symbol);
        var body = Copy(home, symbol);
        body.Name = Svg + "g";
        body.SetAttributeValue("viewBox", null);
        body.SetAttributeValue("transform", FormattableString.Invariant($"translate({0 - box.x} {0 - box.y})"));
        var root = new XElement(Svg + "svg", new XAttribute("width", box.width), new XAttribute("height", box.height), definitions);
        root.Add(new XElement(Svg + "g", new XAttribute("id", RootId), body));
        Text = root.ToString(SaveOptions.DisableFormatting);
    }

    public string Text { get; }

    /// <summary>The ids that lead nowhere, or back to where they are used.</summary>
    public HashSet<string> BrokenReferences { get; } = [];

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();

    XElement Copy(SvgSource home, XElement original)
    {
        var copy = new XElement(Svg + original.Name.LocalName);
        foreach (var attribute in original.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration && attribute.Name != "id"))
            copy.SetAttributeValue(attribute.Name.LocalName, attribute.Value);
        HouseClasses.Inline(copy);
        if (copy.Attribute("href") is { } link)
            Relink(home, copy, link);
        foreach (var attribute in copy.Attributes().Where(attribute => attribute.Value.Contains("url(")))
            attribute.Value = Url().Replace(attribute.Value, url => $"url(#{Import(home, url.Groups[1].Value)})");
        foreach (var child in original.Elements().Where(child => !Definitions.Contains(child.Name.LocalName)))
            copy.Add(Copy(home, child));
        return copy;
    }

    void Relink(SvgSource home, XElement user, XAttribute link)
    {
        string id = link.Value.TrimStart('#');
        link.Value = "#" + Import(home, id);
        // Left without a size, a used symbol would stretch over its whole parent.
        if (home.Resolve(id) is not var (_, target) || target.Name.LocalName != "symbol" || SvgSource.ViewBoxOf(target) is not { } box)
            return;
        float? width = SvgSource.Numbers(user, "width") is [var givenWidth] ? givenWidth : null;
        float? height = SvgSource.Numbers(user, "height") is [var givenHeight] ? givenHeight : null;
        user.SetAttributeValue("width", width ?? height * box.width / box.height ?? box.width);
        user.SetAttributeValue("height", height ?? width * box.height / box.width ?? box.height);
    }

    string Import(SvgSource from, string id)
    {
        if (from.Resolve(id) is not var (home, element) || open.Contains(element))
        {
            BrokenReferences.Add(id);
            return "missing";
        }
        if (names.TryGetValue(element, out string? name))
            return name;
        names[element] = name = $"d{names.Count}";
        open.Add(element);
        var copy = HouseFilters.MarkerFor(element) ?? Copy(home, element);
        open.Remove(element);
        // The library can draw nothing for a use that points straight at another use.
        if (copy.Name.LocalName == "use")
            copy = new XElement(Svg + "g", copy);
        copy.SetAttributeValue("id", name);
        definitions.Add(copy);
        return name;
    }
}
