namespace Plinkaroo.Engine;

/// <summary>Draws its object's shape in one colour behind it.</summary>
public class Shadow : Component
{
    public Color Color { get; set; } = Color.Hex("#5a2850").WithAlpha(0.25f);

    /// <summary>In the object's own units, y up.</summary>
    public Vector2 Distance { get; set; } = (10, -16);

    internal virtual Vector2[] Offsets => [Distance];
}

/// <summary>A shadow on every side, as wide as its distance.</summary>
public sealed class Outline : Shadow
{
    const int Copies = 8;

    public Outline() => (Color, Distance) = (Color.Hex("#4b2f3f"), (6, 6));

    internal override Vector2[] Offsets => [.. Enumerable.Range(0, Copies).Select(i => Vector2.FromAngle(360f * i / Copies) * Distance)];
}
