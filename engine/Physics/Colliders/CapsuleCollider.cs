namespace Plinkaroo.Engine;

/// <summary>A box with round ends, lying along its longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    Vector2? size;

    /// <summary>Ends included; by default the rectangle's.</summary>
    public Vector2 Size
    {
        get => size ?? Area.Size;
        set => Reshape(ref size, value);
    }

    private protected override void Build(Figure figure, in Placement placement)
    {
        var (along, across) = (placement.X * (Size.x / 2), placement.Y * (Size.y / 2));
        if (along.SqrLength < across.SqrLength)
            (along, across) = (across, along);
        var center = placement.Point(Offset);
        var reach = along.Normalized * (along.Length - across.Length);
        figure.AddCapsule(center - reach, center + reach, across.Length);
    }
}
