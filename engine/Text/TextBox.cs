namespace Plinkaroo.Engine;

/// <summary>Everything but the text itself that decides how it is laid out.</summary>
readonly record struct TextBox(float Width, float Height, float FontSize, Align Align, bool Wraps, bool Shrinks, float LineSpacing);
