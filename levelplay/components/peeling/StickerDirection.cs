namespace Plinkaroo.LevelPlay;

/// <summary>The way a peel travels: <see cref="Left"/> starts at the right edge.</summary>
public enum StickerDirection
{
    Left,
    Right,
    Up,
    Down,
}
