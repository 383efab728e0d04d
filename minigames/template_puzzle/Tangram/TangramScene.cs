namespace Plinkaroo.Levels.Tangram;

[Template("TangramPage")]
sealed class TangramScene : LevelScene<TangramPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").At(0, 280);
        var puzzle = new PuzzleBuilder<TangramController>(page) { Prefix = "piece", ByCollider = true };
        puzzle.Parts(origin: tray.Anchored, "haunch", "back", "chest", "tail", "leftEar", "rightEar", "head");
        puzzle.KeepClear(tray);
        puzzle.Scatter(tilt: 30);
    }
}
