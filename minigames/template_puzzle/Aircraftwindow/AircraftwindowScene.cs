namespace Plinkaroo.Levels.Aircraftwindow;

[Template("AircraftwindowPage")]
sealed class AircraftwindowScene : LevelScene<AircraftwindowPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var puzzle = new PuzzleBuilder<AircraftwindoController>(page) { WholeAtWin = true };
        page.Image("porthole").At(0, 360);
        puzzle.Cut("view", (0, 360), Cuts.Wedges(8, firstAngle: 15, jag: 0));
        puzzle.Scatter(Rect.Between((-680, -1230), (680, -350)), tilt: 25, smallest: 0.45f);
    }
}
