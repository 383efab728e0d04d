/*
 * Sets out the origami level: twelve named folds placed relative to the mat, then scattered below
 * it. The page gathers their controllers from "chipNode" and wins when each is placed.
 */
namespace Plinkaroo.Levels.UIPuzzle3;

[Template("UIPuzzle3Page")]
sealed class UIPuzzle3Scene : LevelScene<UIPuzzle3Page>
{
    static readonly string[] Folds =
    [
        "earLeft", "earRight", "brow", "cheekLeft", "cheekRight", "chest", "legLeft", "legRight", "haunch", "tail", "tailTip", "butterfly",
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var mat = page.Image("mat").Named("mat").At(0, 330);
        var puzzle = new PuzzleBuilder<UIPuzzle3Controller>(page, holder: "chipNode");
        puzzle.Parts(mat.Anchored, Folds);
        // Shares the folds' anchor, so the happy fox lines up with the finished one when the page
        // shows it.
        page.Whole("foxJoy", mat.Anchored, order: 60);
        puzzle.Scatter(Rect.Between((-700, -1250), (700, -345)), tilt: 20, smallest: 0.7f);
    }
}
