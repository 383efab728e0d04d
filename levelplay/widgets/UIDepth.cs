namespace Plinkaroo.LevelPlay;

/// <summary>Gives an element an absolute sorting layer and order: through a canvas of its own, or on every renderer of a world object.</summary>
public sealed class UIDepth : Component
{
    public SortingLayer layer = SortingLayer.GameUI;
    public int order;
    public bool isUI = true;

    public void SetOrder(SortingLayer _layer, int _order)
    {
        layer = _layer;
        order = _order;
        UpdateOrder();
    }

    public void SetOrder(int _layer, int _order) => SetOrder((SortingLayer)_layer, _order);

    public void UpdateOrder()
    {
        if (isUI)
        {
            Node.Ordered(order, layer);
            return;
        }
        foreach (var renderer in Node.InChildrenAll<Renderer>(includeInactive: true))
        {
            renderer.SortingLayer = layer;
            renderer.SortingOrder = order;
        }
    }

    protected override void OnStart() => UpdateOrder();
}
