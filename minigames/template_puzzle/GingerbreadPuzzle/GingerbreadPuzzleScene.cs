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
        var puzzle = new PuzzleBuilder<GingerbreadPuzzleController>(page) { Shadows = false, Setup = piece => piece.Node.Shadowed(10, -10) };
        puzzle.Layers(origin: (0, 450), Courses);
        puzzle.Scatter(Rect.Between((-640, -1085), (640, -140)), tilt: 25, smallest: 0.75f);
    }
}
