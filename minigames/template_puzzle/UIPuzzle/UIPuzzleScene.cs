/*
 * Cuts a picture into a 3 by 4 jigsaw, twelve pieces, over the tray.
 */
namespace Plinkaroo.Levels.UIPuzzle;

[Template("UIPuzzlePage")]
sealed class UIPuzzleScene : LevelScene<UIPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").Named("tray").At(0, 370);
        var puzzle = new PuzzleBuilder<Chip_PuzzleController>(page, holder: "chipNode");
        puzzle.Cut("picture", at: tray.Anchored + (0, -30), Cuts.Jigsaw(3, 4, seed: 3));
        // Uses the same (0, 340) as the cut, the tray's (0, 370) less 30, so the whole picture
        // covers the joined pieces exactly.
        page.Whole("pictureWhole", tray.Anchored + (0, -30));
        puzzle.KeepClear(tray);
        puzzle.Scatter();
    }
}
