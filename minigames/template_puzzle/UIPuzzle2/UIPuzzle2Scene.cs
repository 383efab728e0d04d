/*
 * Tears a drawing into eleven scraps on a clipboard and scatters them in the area above.
 */
namespace Plinkaroo.Levels.UIPuzzle2;

[Template("UIPuzzle2Page")]
sealed class UIPuzzle2Scene : LevelScene<UIPuzzle2Page>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var board = page.Image("clipboard").Named("clipboard").At(0, -560);
        var puzzle = new PuzzleBuilder<UIPuzzle2Controller>(page, holder: "chipNode");
        puzzle.Cut("drawing", at: board.Anchored + (0, -30), Cuts.Shards(11, seed: 5, jag: 24));
        // Must keep the cut's position, (0, -590), or the drawing would jump when the page swaps
        // in the whole one.
        page.Whole("drawingWhole", board.Anchored + (0, -30));
        puzzle.KeepClear(board);
        puzzle.Scatter(Rect.Between((-700, -40), (700, 970)), tilt: 25);
    }
}
