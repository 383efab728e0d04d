namespace Plinkaroo.Engine;

/// <summary>Where content sits within a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

static class AlignShares
{
    /// <summary>The share of the spare width that lies left of the content.</summary>
    public static float Across(this Align align) => (int)align % 3 / 2f;

    /// <summary>The share of the spare height that lies above the content.</summary>
    public static float Down(this Align align) => (int)align / 3 / 2f;
}
