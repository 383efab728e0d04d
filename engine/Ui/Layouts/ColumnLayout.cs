/*
 * Supplies the block size and slots that the base class's Apply uses; slots must be computed in
 * index order, because each starts at the previous one's bottom edge.
 */
namespace Plinkaroo.Engine;

/// <summary>Stacks the children from top to bottom, each at its own size.</summary>
public class ColumnLayout : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<Node> items)
    {
        var block = new Vector2(0, Spacing * Math.Max(0, items.Count - 1));
        foreach (var item in items)
            block = new Vector2(MathF.Max(block.x, item.Width), block.y + item.Height);
        return block;
    }

    /// <summary>
    /// With Spacing 5, a first item 20 high puts the second at y 25.
    /// </summary>
    private protected override Rect SlotOf(Node item, int index, Rect previous, Vector2 block) =>
        new((block.x - item.Width) * Align.Across(), index == 0 ? 0 : previous.yMax + Spacing, item.Width, item.Height);
}
