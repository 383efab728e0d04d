/*
 * Writes what the house's style sheet says about an element's classes straight onto that element.
 * The sheet is parsed once, when the class is first used, into Rules, which Inline runs through in
 * order, so a later rule overwrites an earlier one. Widths such as w12 need no rule, as IsWidth
 * recognises them by their form.
 */
using System.Xml.Linq;

namespace Plinkaroo.Engine;

/// <summary>Turns the house's classes into plain attributes, because the SVG library re-applies a whole stylesheet at every use.</summary>
static class HouseClasses
{
    /// <summary>
    /// ".a.b{fill:red;stroke:blue}" becomes needs a, b and sets fill, red, stroke, blue.
    /// </summary>
    static readonly (string[] Needs, string[] Sets)[] Rules =
    [
        .. SvgSource.House.Root.Elements().First(element => element.Name.LocalName == "style").Value
            .Split('}', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(rule => rule.Split('{'))
            .Select(rule => (rule[0].Split('.', StringSplitOptions.RemoveEmptyEntries), rule[1].Split(':', ';'))),
    ];

    /// <summary>
    /// Must stay below Rules, as static fields are initialised in textual order.
    /// </summary>
    static readonly HashSet<string> Known = [.. Rules.SelectMany(rule => rule.Needs)];

    public static string[] ClassesOf(XElement element) => element.Attribute("class")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static bool Knows(string name) => Known.Contains(name) || IsWidth(name);

    public static void Inline(XElement element)
    {
        string[] names = element.Name.LocalName == "symbol" ? ["symbol", .. ClassesOf(element)] : ClassesOf(element);
        if (names.Length == 0)
            return;
        element.SetAttributeValue("class", null);
        foreach (var (needs, sets) in Rules)
        {
            if (!Array.TrueForAll(needs, names.Contains))
                continue;
            // Names and values alternate, so a rule must not end in a semicolon.
            for (int i = 0; i < sets.Length; i += 2)
                element.SetAttributeValue(sets[i], sets[i + 1]);
        }
        if (Array.FindLast(names, IsWidth) is { } width)
            element.SetAttributeValue("stroke-width", width[1..]);
    }

    static bool IsWidth(string name) => name is ['w', _, ..] && name.Skip(1).All(char.IsAsciiDigit);
}
