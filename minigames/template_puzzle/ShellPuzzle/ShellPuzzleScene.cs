/*
 * Lays out the nautilus page: one piece per "chamber" picture, scattered below the shell, with an
 * octopus to cheer.
 */
namespace Plinkaroo.Levels.ShellPuzzle;

[Template("ShellPuzzlePage")]
sealed class ShellPuzzleScene : LevelScene<ShellPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("shell").At(70, 290);
        var puzzle = new PuzzleBuilder<ShellPuzzlePieceController>(page) { Look = SlotLook.Faded };
        // The origin repeats the "shell" node's position, so move both together.
        puzzle.Parts(origin: (70, 290), Art.Series("chamber").Select(chamber => chamber.Name));
        puzzle.Scatter(Rect.Between((-690, -1240), (690, -240)), tilt: 30);
        page.Cheer("octopus", (0, -1010));
    }
}
