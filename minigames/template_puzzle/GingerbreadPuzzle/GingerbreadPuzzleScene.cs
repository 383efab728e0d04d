/*
 * Builds the gingerbread level: the board, the biscuits in overlapping layers, and a toddler who
 * cheers at the end.
 */
namespace Plinkaroo.Levels.GingerbreadPuzzle;

[Template("GingerbreadPuzzlePage")]
sealed class GingerbreadPuzzleScene : LevelScene<GingerbreadPuzzlePage>
{
    /// <summary>From the back to the front.</summary>
    static readonly string[][] Courses = [["chimney", "wall"], ["gable"], ["roofL"], ["roofR", "door", "windowL", "windowR", "tree", "man"]];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("cakeBoard").At(0, -10);
        // The builder's own shadows are off because each biscuit carries one, starting at the
        // offset the controller uses for a piece let go.
        var puzzle = new PuzzleBuilder<GingerbreadPuzzleController>(page) { Shadows = false, Setup = piece => piece.Node.Shadowed(10, -10) };
        puzzle.Layers(origin: (0, 450), Courses);
        // Looks the man up by his piece name, so this must follow Layers, which creates him.
        page["man"].SmilesOnWin("manJoy");
        puzzle.Scatter(Rect.Between((-680, -1200), (680, -130)), tilt: 25, smallest: 0.8f);
        page.Cheer("toddler", (0, -1240), delay: 0.25f).Scaled(0.8f);
    }
}
