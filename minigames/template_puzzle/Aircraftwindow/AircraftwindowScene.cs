/*
 * Builds the porthole and its view, cut into eight wedges that are scattered below it over the
 * tray.
 */
namespace Plinkaroo.Levels.Aircraftwindow;

[Template("AircraftwindowPage")]
sealed class AircraftwindowScene : LevelScene<AircraftwindowPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tray").At(0, -795).With<PuzzleTray>();
        var puzzle = new PuzzleBuilder<AircraftwindoController>(page) { WholeAtWin = true };
        page.Image("porthole").At(0, 360);
        // The view shares the porthole's centre, (0, 360), so the two must move together to stay
        // aligned.
        puzzle.Cut("view", (0, 360), Cuts.Wedges(8, firstAngle: 15, jag: 0));
        puzzle.Scatter(Rect.Between((-660, -1190), (660, -360)), tilt: 25, smallest: 0.45f);
        // A girl in the next seat is delighted with the view.
        page.Cheer("kidBunches", (0, -1235), order: 130).Scaled(0.58f);
    }
}
