namespace Plinkaroo.Levels.UIWesternFood;

[Template("UIWesternFoodPage")]
sealed class UIWesternFoodScene : LevelScene<UIWesternFoodPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var puzzle = new PuzzleBuilder<TableclothController>(page, holder: "chipNode");
        // The mat goes under the rest, and its stitching shows their places once it hides their shadows.
        var mat = puzzle.Piece("tablecloth", (0, 200));
        (mat.winOrder, mat.canDragFromOk) = (2, false);
        puzzle.Piece("food", (0, 200));
        puzzle.Piece("fork", (-400, 200));
        puzzle.Piece("knife", (400, 200));
        puzzle.Piece("bread", (-420, 770));
        puzzle.Piece("candle", (0, 790));
        puzzle.Piece("juice", (420, 770));
        puzzle.Scatter(Rect.Between((-700, -1240), (700, -210)), smallest: 0.5f);
    }
}
