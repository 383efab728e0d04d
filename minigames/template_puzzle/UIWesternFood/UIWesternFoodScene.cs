namespace Plinkaroo.Levels.UIWesternFood;

[Template("UIWesternFoodPage")]
sealed class UIWesternFoodScene : LevelScene<UIWesternFoodPage>
{
    /// <summary>Where the things behind the mat stand.</summary>
    const float BackRowY = 470;

    static readonly Vector2 Setting = (0, 90);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var puzzle = new PuzzleBuilder<TableclothController>(page, holder: "chipNode");
        var mat = puzzle.Piece("tablecloth", Setting);
        (mat.winOrder, mat.canDragFromOk) = (2, false);
        // These places must still show when the mat is down.
        foreach (var (thing, x) in new[] { ("food", 0), ("fork", -430), ("knife", 430) })
            puzzle.SlotOf(puzzle.Piece(thing, Setting + (x, 0))).Depth(3);
        foreach (var (thing, x) in new[] { ("bread", -530), ("rose", -290), ("candle", 310), ("juice", 560) })
            puzzle.Piece(thing, (x, BackRowY + Art[thing].Size.y / 2));
        puzzle.Scatter(Rect.Between((-670, -1230), (670, -400)), tilt: 12, smallest: 0.5f);
    }
}
