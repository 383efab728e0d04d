namespace Plinkaroo.Engine;

/// <summary>
/// Gives each active child a slot and anchors it to the group's top left corner. A child is moved only when its slot changes,
/// so it can be shaken or dragged in between.
/// </summary>
public abstract class LayoutGroup : AutoLayout, IPreferredSize
{
    [Transient] readonly List<Node> items = [];
    [Transient] readonly List<(Node Item, Rect Slot)> placed = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children sit when the rectangle is larger than they need.</summary>
    public Align Align { get; set; } = Align.Center;

    public Vector2 PreferredSize => Measure(ActiveChildren()) + Padding.Total;

    /// <summary>The size of the block of all the items.</summary>
    private protected abstract Vector2 Measure(List<Node> items);

    /// <summary>An item's slot, measured right and down from the block's top left corner.</summary>
    private protected abstract Rect SlotOf(Node item, int index, Rect previous, Vector2 block);

    private protected override bool Apply()
    {
        var block = Measure(ActiveChildren());
        var spare = Node.Size - Padding.Total - block;
        var corner = new Vector2(Padding.Left + spare.x * Align.Across(), Padding.Top + spare.y * Align.Down());
        var slot = default(Rect);
        bool changed = false;
        for (int i = 0; i < items.Count; i++)
        {
            slot = SlotOf(items[i], i, slot, block);
            changed |= Place(i, new Rect(corner + slot.Min, slot.Size));
        }
        placed.RemoveRange(items.Count, placed.Count - items.Count);
        return changed;
    }

    List<Node> ActiveChildren()
    {
        items.Clear();
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node[i].Active)
                items.Add(Node[i]);
        }
        return items;
    }

    bool Place(int index, Rect slot)
    {
        var item = items[index];
        if (index == placed.Count)
            placed.Add(default);
        if (placed[index] == (item, slot))
            return false;
        placed[index] = (item, slot);
        item.AnchoredTo(0, 1).Sized(slot.Size).At(slot.x + slot.width * item.Pivot.x, -slot.yMax + slot.height * item.Pivot.y);
        return true;
    }
}
