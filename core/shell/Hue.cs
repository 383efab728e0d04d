/*
 * Named constants keep one palette across the layout helpers and the cartoon. Each is parsed from
 * its hex text once, when the class is initialised, and is readonly after that. Some double as
 * defaults: Ink colours labels that are given no colour and outlines the ribbon title, and Yellow
 * fills capsule buttons, so changing either recolours callers that name no colour.
 */
namespace Plinkaroo.Core;

/// <summary>The colours of the art, for tints, labels and particles.</summary>
public static class Hue
{
    public static readonly Color Ink = Color.Hex("#4b2f3f");
    public static readonly Color Red = Color.Hex("#f2594f");
    public static readonly Color Orange = Color.Hex("#ff9a3c");
    public static readonly Color Yellow = Color.Hex("#ffd04a");
    public static readonly Color Lime = Color.Hex("#b3dc5c");
    public static readonly Color Green = Color.Hex("#5cbb6a");
    public static readonly Color Teal = Color.Hex("#45c4b4");
    public static readonly Color Sky = Color.Hex("#72cdf4");
    public static readonly Color Blue = Color.Hex("#5585e0");
    public static readonly Color Violet = Color.Hex("#a98be8");
    public static readonly Color Pink = Color.Hex("#ff8fae");
    public static readonly Color Skin = Color.Hex("#ffcba4");
    public static readonly Color Wood = Color.Hex("#e2a565");
    public static readonly Color Brown = Color.Hex("#9c6142");
    public static readonly Color Cream = Color.Hex("#fff3dc");
    public static readonly Color Steel = Color.Hex("#b7c3d6");
    public static readonly Color Slate = Color.Hex("#625f7e");
}
