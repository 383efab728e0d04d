namespace Plinkaroo.Engine;

/// <summary>A component with a place in the drawing order. What has not been set is taken from the canvas above.</summary>
public abstract class Sortable : Component
{
    SortingLayer? layer;
    int? order;

    public SortingLayer SortingLayer
    {
        get => layer ?? CanvasAbove?.SortingLayer ?? SortingLayer.Default;
        set => layer = value;
    }

    /// <summary>Absolute within the layer; higher is drawn later.</summary>
    public int SortingOrder
    {
        get => order ?? CanvasAbove?.SortingOrder ?? 0;
        set => order = value;
    }

    internal bool SetsSorting => layer is not null || order is not null;

    Canvas? CanvasAbove
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.GetOrNull<Canvas>() is { Sorts: true } canvas && canvas != this)
                    return canvas;
            }
            return null;
        }
    }

    internal (SortingLayer Layer, int Order) SortingOver(SortingLayer outerLayer, int outerOrder) => (layer ?? outerLayer, order ?? outerOrder);
}
