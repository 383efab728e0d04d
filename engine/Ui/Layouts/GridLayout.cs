namespace Plinkaroo.Engine;

/// <summary>Gives the children equal cells, starting at the top left.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Horizontal fills row by row, vertical column by column.</summary>
    public UiAxis StartAxis { get; set; }

    /// <summary>Cells along the start axis before the next line begins.</summary>
    public int ConstraintCount { get; set => field = Math.Max(1, value); } = 1;

    private protected override Vector2 Measure(List<Node> items)
    {
        var cells = Oriented(Math.Min(items.Count, ConstraintCount), (items.Count + ConstraintCount - 1) / ConstraintCount);
        return items.Count == 0 ? Vector2.Zero : cells * (CellSize + Spacing) - Spacing;
    }

    private protected override Rect SlotOf(Node item, int index, Rect previous, Vector2 block) =>
        new(Oriented(index % ConstraintCount, index / ConstraintCount) * (CellSize + Spacing), CellSize);

    Vector2 Oriented(int along, int across) => StartAxis == UiAxis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
}
