namespace Plinkaroo.Levels.GingerbreadPuzzle;

[Template("GingerbreadPuzzlePage")]
sealed class GingerbreadPuzzleScene : LevelScene<GingerbreadPuzzlePage>
{
    /// <summary>From the back to the front.</summary>
    static readonly string[][] Courses = [["chimney"], ["wall"], ["gable"], ["roofL"], ["roofR"], ["door", "windowL", "windowR", "tree", "man"]];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("cakeBoard").At(0, -10);
        var puzzle = new PuzzleBuilder<GingerbreadPuzzleController>(page) { Shadows = false, Setup = piece => piece.Node.Shadowed(10, -10) };
        for (int course = 0; course < Courses.Length; course++)
        {
            foreach (var biscuit in puzzle.Parts(origin: (0, 450), Courses[course]))
                biscuit.winOrder = 2 + course;
        }
        // These places must still show when the wall is up.
        foreach (string opening in (string[])["door", "windowL", "windowR"])
            puzzle.Slots[opening].Depth(6);
        puzzle.Scatter(Rect.Between((-690, -1130), (690, -140)), tilt: 25);
    }
}
