namespace Plinkaroo.Engine;

/// <summary>One renderer's entry in the sorted list, with what it inherits from the objects above it.</summary>
public struct DrawItem : IComparable<DrawItem>
{
    public Renderer Renderer;

    /// <summary>The product of the canvas groups' alphas.</summary>
    public float Alpha;

    /// <summary>The nearest clipper above the renderer's object; <see cref="DrawOrder.ClipperAbove"/> gives the next.</summary>
    public IClipper? Clipper;

    public SortingLayer Layer;
    public int Order;

    /// <summary>The canvas's hit receiver is on, and no canvas group lets the pointer through.</summary>
    public bool TakesHits;

    internal float Distance;

    /// <summary>Tree position of the renderer, or of its sorting group.</summary>
    internal int Unit;

    internal int OrderInGroup;
    internal float DistanceInGroup;
    internal int Sequence;

    public readonly int CompareTo(DrawItem other) =>
        Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Distance != other.Distance ? other.Distance.CompareTo(Distance)
        : Unit != other.Unit ? Unit - other.Unit
        : OrderInGroup != other.OrderInGroup ? OrderInGroup.CompareTo(other.OrderInGroup)
        : DistanceInGroup != other.DistanceInGroup ? other.DistanceInGroup.CompareTo(DistanceInGroup)
        : Sequence - other.Sequence;
}
