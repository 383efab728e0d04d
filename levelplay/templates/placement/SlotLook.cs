namespace Plinkaroo.LevelPlay;

/// <summary>How an empty slot shows what belongs on it.</summary>
public enum SlotLook
{
    /// <summary>The piece's empty place: a dashed rim on a light edge round a faint, washed-out copy, readable on any ground.</summary>
    Shade,

    /// <summary>The piece's shape as a flat, faint shade, as slots were once drawn; it fades into pale grounds.</summary>
    Flat,

    /// <summary>The piece itself, very pale.</summary>
    Faded,

    /// <summary>Not at all: the level's own art shows the place.</summary>
    None,
}
