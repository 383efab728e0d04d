namespace Plinkaroo.Engine;

/// <summary>The chainable calls that make an object arrange its children.</summary>
public static class ArrangeLayout
{
    public static Node AsRow(this Node node, float spacing = 0, Align align = Align.Center, Padding padding = default) =>
        node.With(new RowLayout { Spacing = spacing, Align = align, Padding = padding });

    public static Node AsColumn(this Node node, float spacing = 0, Align align = Align.Center, Padding padding = default) =>
        node.With(new ColumnLayout { Spacing = spacing, Align = align, Padding = padding });

    public static Node AsGrid(this Node node, int columns, Vector2 cell, Vector2 spacing = default, Align align = Align.Center) =>
        node.With(new GridLayout { ConstraintCount = columns, CellSize = cell, Spacing = spacing, Align = align });

    /// <summary>Keeps the rectangle as large as the object's label or layout group needs.</summary>
    public static Node FitContent(this Node node, bool width = true, bool height = true) =>
        node.With(new SizeFitter { FitsWidth = width, FitsHeight = height });
}
