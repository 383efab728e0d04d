namespace Plinkaroo.Levels.Tangram;

[Template("TangramPage")]
sealed class TangramScene : LevelScene<TangramPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").Named("tray").At(0, 280);
        var puzzle = new PuzzleBuilder<TangramController>(page) { Prefix = "piece", ByCollider = true };
        var pieces = puzzle.Parts(origin: tray.Anchored, "haunch", "back", "chest", "tail", "leftEar", "rightEar", "head");
        // The ears are slim: let a fingertip that lands just beside one still take it.
        foreach (var ear in new[] { pieces[4], pieces[5] })
            ear.Node.HitMargin(40);
        puzzle.KeepClear(tray);
        puzzle.Scatter(tilt: 30);
        page.Cheer("kitten", (0, -890));
    }
}
