/*
 * Walks the scene depth first and gives each visible renderer a sort key made from what stands
 * above it. Collect starts Visit at every root with a neutral Inherited state; Visit lets the
 * object's canvas and groups change that state, places its renderers, then hands the state to its
 * children. The state is a struct passed by value, so a branch's changes never reach its siblings.
 * The list's length serves as the tree position, so it must start empty and only grow during the
 * walk.
 */
namespace Plinkaroo.Engine;

/// <summary>Turns the scene into the one list that is drawn from its start, and searched for hits from its end.</summary>
public static class DrawOrder
{
    /// <summary>Fills the list with the live renderers that the camera sees, the first to be drawn first.</summary>
    public static void Collect(Camera camera, List<DrawItem> into)
    {
        Game.Current.Service<Stage>().FollowCamera();
        into.Clear();
        var top = new Inherited { Item = { Alpha = 1 }, BlocksHits = true, ReceivesHits = true };
        var roots = Game.Current.RootList;
        for (int i = 0; i < roots.Count; i++)
            Visit(roots[i], top, camera, into);
        // List.Sort is not stable, but Sequence differs for every item, so full ties still fall in
        // tree order.
        if (!IsSorted(into))
            into.Sort();
    }

    /// <summary>The nearest clipper over an object, not counting its own.</summary>
    public static IClipper? ClipperAbove(Node node)
    {
        // The object's own sorting canvas is tested before each climb, because it cuts off the
        // clippers above it, just as Enter clears the inherited one.
        for (; node.Parent is { } parent && node.GetOrNull<Canvas>() is not { Sorts: true }; node = parent)
        {
            if (parent.GetOrNull<IClipper>() is Component { IsLive: true } clipper)
                return (IClipper)clipper;
        }
        return null;
    }

    static void Visit(Node node, Inherited state, Camera camera, List<DrawItem> into)
    {
        if (!node.ActiveInTree)
            return;
        var components = node.Components;
        IClipper? clipper = null;
        // Canvas and groups are taken in before any renderer is placed, so a renderer may stand
        // before them among the components.
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case { IsLive: false }:
                    break;
                case Canvas canvas:
                    state.Enter(canvas, camera);
                    break;
                case CanvasGroup group:
                    state.Enter(group);
                    break;
                case SortingGroup group:
                    state.Enter(group, camera, into.Count);
                    break;
                case IClipper found:
                    clipper = found;
                    break;
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsLive: true } renderer && camera.Layers.Contains(node.Layer))
                into.Add(state.Place(renderer, camera, into.Count));
        }
        // Set only after the object's own renderers are placed: a clipper acts on what is below
        // its object, not on the object itself.
        state.Item.Clipper = clipper ?? state.Item.Clipper;
        for (int i = 0; i < node.ChildCount; i++)
            Visit(node[i], state, camera, into);
    }

    static bool IsSorted(List<DrawItem> items)
    {
        for (int i = 1; i < items.Count; i++)
        {
            if (items[i - 1].CompareTo(items[i]) > 0)
                return false;
        }
        return true;
    }

    /// <summary>Rounded, so that things in one plane tie whatever the camera's arithmetic makes of them.</summary>
    static float DistanceOf(Node node, Camera camera) => MathF.Round(camera.WorldToView(node.Position).z, 3);

    struct Inherited
    {
        public DrawItem Item;
        public bool BlocksHits;
        public bool ReceivesHits;
        bool onCanvas;
        int groupDepth;

        public void Enter(Canvas canvas, Camera camera)
        {
            ReceivesHits = canvas.ReceivesHits;
            // Only the outermost canvas sets the distance, and none does inside a sorting group;
            // all that lies on it then ties in depth and falls back on tree order.
            if (!onCanvas && groupDepth == 0)
                Item.Distance = DistanceOf(canvas.Node, camera);
            onCanvas = true;
            if (!canvas.Sorts)
                return;
            Item.Clipper = null;
            Sort(ref Item, canvas);
        }

        public void Enter(CanvasGroup group)
        {
            // Nested alphas multiply: 0.5 within 0.5 gives 0.25, or 0.5 if the inner group ignores
            // its parents.
            Item.Alpha = (group.IgnoreParentGroups ? 1 : Item.Alpha) * Maths.Clamp01(group.Alpha);
            BlocksHits = (group.IgnoreParentGroups || BlocksHits) && group.BlocksHits;
        }

        public void Enter(SortingGroup group, Camera camera, int position)
        {
            // Must run before the depth is raised, so that the outermost group sorts at depth 0
            // and sets the layer and order of the whole group.
            Sort(ref Item, group);
            if (groupDepth++ > 0)
                return;
            Item.Unit = position;
            if (!onCanvas)
                Item.Distance = DistanceOf(group.Node, camera);
        }

        public readonly DrawItem Place(Renderer renderer, Camera camera, int position)
        {
            var item = Item with { Renderer = renderer, Sequence = position, TakesHits = BlocksHits && ReceivesHits };
            if (renderer.SetsSorting)
                Sort(ref item, renderer);
            float distance = onCanvas ? Item.Distance : DistanceOf(renderer.Node, camera);
            // In a group, Unit and Distance stay the group's, which keeps its renderers together
            // against the rest; their own distance only orders them among themselves.
            return groupDepth > 0 ? item with { DistanceInGroup = distance } : item with { Unit = position, Distance = distance };
        }

        readonly void Sort(ref DrawItem item, Sortable by)
        {
            // Depth 1 sorts a renderer or nested group within the outermost group. Deeper ones
            // change nothing, so they keep the order of the nested group around them.
            if (groupDepth == 0)
                (item.Layer, item.Order) = by.SortingOver(item.Layer, item.Order);
            else if (groupDepth == 1)
                item.OrderInGroup = by.SortingOver(item.Layer, item.OrderInGroup).Order;
        }
    }
}
