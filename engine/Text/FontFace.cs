/*
 * Finds a system font that has a given character and shapes text with it. For answers from
 * ByCharacter; on a miss Find tries families in order, and Open loads each through ByFamily.
 * ShapedText calls Shape for glyphs in ems, and TextPicture calls AtSize for the Skia font that
 * draws them. Both caches are static, and nothing here removes or disposes a face.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Plinkaroo.Engine;

/// <summary>One of the system's fonts, ready for shaping. Faces are shared by all games and never change.</summary>
sealed class FontFace
{
    /// <summary>Tried in order before the system is asked: rounded letters first, then one good face for each script.</summary>
    static readonly string[] FavouriteFamilies =
    [
        "Quicksand", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "Noto Sans Arabic", "Noto Sans Hebrew", "Noto Sans Thai",
        "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC", "WenQuanYi Micro Hei",
    ];

    /// <summary>
    /// The Lazy lets racing threads load a family only once; a family that is not installed is
    /// remembered as null.
    /// </summary>
    static readonly ConcurrentDictionary<(string Family, bool Bold), Lazy<FontFace?>> ByFamily = new();
    /// <summary>
    /// LabelFont compares by reference, so each new instance fills entries of its own.
    /// </summary>
    static readonly ConcurrentDictionary<(int Character, bool Bold, LabelFont Font), FontFace> ByCharacter = new();
    static readonly Lazy<FontFace> LastResort = new(() => new FontFace(SKTypeface.Default, bold: false));

    readonly SKTypeface typeface;
    readonly Font shaper;
    readonly int unitsPerEm;
    readonly bool needsThickening;

    FontFace(SKTypeface typeface, bool bold)
    {
        this.typeface = typeface;
        using var file = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(file ?? Blob.Empty, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        // The scale makes HarfBuzz answer in font units: at 1000 units per em, an advance of 500
        // becomes 0.5 em in Shape.
        shaper.SetScale(unitsPerEm, unitsPerEm);
        shaper.SetFunctionsOpenType();
        needsThickening = bold && !typeface.IsBold;
    }

    public static FontFace For(int character, bool bold, LabelFont? font = null) =>
        ByCharacter.GetOrAdd((character, bold, font ?? LabelFont.Default), key => Find(key.Character, key.Bold, key.Font));

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    /// <summary>
    /// Hinting and snapping are off so that letters keep their shaped proportions at any size. The
    /// caller disposes the font.
    /// </summary>
    public SKFont AtSize(float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Embolden = needsThickening,
    };

    /// <summary>Shapes one stretch of a text. The glyphs are added from left to right, measured in ems.</summary>
    public void Shape(string text, int start, int end, bool rightToLeft, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        // Passing the whole text keeps clusters as indices into it, which ShapedText relies on,
        // and lets letters at the edges see their neighbours.
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var em = 1f / unitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var place = places[i];
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, place.XOffset * em, -place.YOffset * em,
                place.XAdvance * em));
        }
    }

    static FontFace Find(int character, bool bold, LabelFont font)
    {
        // The regular weight is too thin beside the art, and the next one up is installed as a family of its own.
        if (!bold && Open("Quicksand Medium", bold) is { } medium && medium.Has(character))
            return medium;
        foreach (var family in font.FamiliesFor(character).Concat(FavouriteFamilies))
        {
            if (Open(family, bold) is { } face && face.Has(character))
                return face;
        }

        // Only the family name of the match is used, so its face is shared through ByFamily too.
        // It is not tested with Has, so the character may still be missing.
        var match = SKFontManager.Default.MatchCharacter(character);
        return (match is null ? null : Open(match.FamilyName, bold)) ?? LastResort.Value;
    }

    static FontFace? Open(string family, bool bold) => ByFamily.GetOrAdd((family, bold), _ => new Lazy<FontFace?>(() =>
    {
        var weight = bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium;
        var typeface = SKFontManager.Default.MatchFamily(family, new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));
        // The system may offer a substitute for a missing family; comparing names turns it down,
        // and Find goes on.
        return typeface?.FamilyName == family ? new FontFace(typeface, bold) : null;
    })).Value;
}
