/*
 * Sets out the desk level: ten office things with places around the mat, scattered clear of it.
 * The page checks the pieces under "dragNode" and brings "mat" forward on winning, so those names
 * are shared with it.
 */
namespace Plinkaroo.Levels.UIWorkSort;

[Template("UIWorkSortPage")]
sealed class UIWorkSortScene : LevelScene<UIWorkSortPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var mat = page.Image("mat").Named("mat").At(0, 370);
        var puzzle = new PuzzleBuilder<WorkSort_ToolController>(page, holder: "dragNode");
        // The controller chooses a thing's press sound by its name here; calendar, files and
        // report match no case of their own and get the default.
        puzzle.Piece("laptop", (0, 670));
        puzzle.Piece("calendar", (-470, 770));
        puzzle.Piece("coffee", (470, 780));
        puzzle.Piece("stickynote", (-490, 510));
        puzzle.Piece("calculator", (480, 480));
        puzzle.Piece("files", (-430, 90));
        puzzle.Piece("report", (-90, 200));
        puzzle.Piece("notebook", (200, 210));
        puzzle.Piece("tablet", (480, 70));
        puzzle.Piece("clearglue", (60, -70));
        puzzle.KeepClear(mat);
        puzzle.Scatter(tilt: 28);
        // every line of the to-do list gets its tick once the desk is tidy
        page.Cheer("ticks", at: (0, -870), order: 2);
    }
}
