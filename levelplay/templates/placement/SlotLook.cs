namespace Plinkaroo.LevelPlay;

/// <summary>How an empty slot shows what belongs on it.</summary>
public enum SlotLook
{
    /// <summary>The piece's shape as a faint shade.</summary>
    Shade,

    /// <summary>The piece itself, very pale.</summary>
    Faded,

    /// <summary>Not at all: the level's own art shows the place.</summary>
    None,
}
