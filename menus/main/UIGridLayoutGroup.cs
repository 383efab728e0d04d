namespace Plinkaroo.Menus;

/// <summary>A grid whose gaps and margins are all equal, as if all its children were shown.</summary>
sealed class UIGridLayoutGroup : GridLayout
{
    protected override void OnStart()
    {
        base.OnStart();
        Spread();
    }

    public void Spread()
    {
        int lines = Node.ChildCount / ConstraintCount;
        var cells = StartAxis == UiAxis.Horizontal ? new Vector2(ConstraintCount, lines) : new Vector2(lines, ConstraintCount);
        Spacing = Vector2.Max(Vector2.Zero, (Node.Size - CellSize * cells) / (cells + Vector2.One));
        Padding = new Padding((int)Spacing.x, (int)Spacing.x, (int)Spacing.y, (int)Spacing.y);
        Rebuild(Node);
    }
}
