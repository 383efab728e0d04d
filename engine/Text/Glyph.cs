namespace Plinkaroo.Engine;

/// <summary>One shape of a font and its place, with y pointing down.</summary>
/// <param name="Character">Where the characters that it stands for begin in the text.</param>
readonly record struct Glyph(FontFace Face, ushort Id, int Character, float X, float Y, float Advance);
