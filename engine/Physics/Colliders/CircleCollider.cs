namespace Plinkaroo.Engine;

/// <summary>Stays round under an uneven scale, taking the larger one.</summary>
public sealed class CircleCollider : Collider
{
    float? radius;

    /// <summary>By default half the rectangle's shorter side.</summary>
    public float Radius
    {
        get => radius ?? MathF.Min(Area.width, Area.height) / 2;
        set => Reshape(ref radius, value);
    }

    private protected override void Build(Figure figure, in Placement placement) =>
        figure.AddCircle(placement.Point(Offset), Radius * MathF.Max(placement.X.Length, placement.Y.Length));
}
