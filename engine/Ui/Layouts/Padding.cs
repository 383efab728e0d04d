namespace Plinkaroo.Engine;

/// <summary>Room kept free along the inside of a rectangle's edges. A single number converts to the same room on all four.</summary>
public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all, all, all);
}
