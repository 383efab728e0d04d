namespace Plinkaroo.Engine;

/// <summary>Finds the graphics under a screen point, topmost first.</summary>
sealed class HitTester
{
    readonly Stack<List<DrawItem>> spare = [];

    /// <summary>The topmost hit; with a list, all hits are added to it.</summary>
    public Node? Find(Vector2 point, List<Node>? all = null)
    {
        // A hit filter may ask for hits itself, so each search has its own list.
        var items = spare.TryPop(out var list) ? list : [];
        var camera = Camera.Main;
        DrawOrder.Collect(camera, items);
        Node? top = null;
        for (int i = items.Count - 1; i >= 0 && (top is null || all is not null); i--)
        {
            if (items[i] is { TakesHits: true, Renderer: Graphic { HitTarget: true } graphic } && IsHit(graphic, point, camera))
            {
                top ??= graphic.Node;
                all?.Add(graphic.Node);
            }
        }
        items.Clear();
        spare.Push(items);
        return top;
    }

    static bool IsHit(Graphic graphic, Vector2 point, Camera camera)
    {
        if (!camera.ScreenToLocal(graphic.Node, point, out var local) || !graphic.Covers(local))
            return false;
        for (var node = graphic.Node; node is not null; node = node.GetOrNull<Canvas>() is { Sorts: true } ? null : node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IHitFilter filter and Component { IsLive: true } && !filter.AdmitsHit(point))
                    return false;
            }
        }
        return true;
    }
}
