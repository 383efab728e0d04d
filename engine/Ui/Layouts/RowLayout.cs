namespace Plinkaroo.Engine;

/// <summary>Sets the children side by side from left to right, each at its own size.</summary>
public class RowLayout : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<Node> items)
    {
        var block = new Vector2(Spacing * Math.Max(0, items.Count - 1), 0);
        foreach (var item in items)
            block = new Vector2(block.x + item.Width, MathF.Max(block.y, item.Height));
        return block;
    }

    private protected override Rect SlotOf(Node item, int index, Rect previous, Vector2 block) =>
        new(index == 0 ? 0 : previous.xMax + Spacing, (block.y - item.Height) * Align.Down(), item.Width, item.Height);
}
