namespace Plinkaroo.Levels.ShellBlock;

[Template("ShellBlockPage")]
sealed class ShellBlockScene : LevelScene<ShellBlockPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").Named("tray").At(0, 420);
        // The pattern's colours show faintly through the sand, under the places.
        tray.Image("blocks").Named("pattern").Faded(0.3f).NoHit();
        // Each place waits as a dashed rim round a faint copy of its tile, so the pattern reads on the sand.
        var puzzle = new PuzzleBuilder<ShellBlockController>(page) { Look = SlotLook.Shade };
        puzzle.Cut("blocks", at: tray.Anchored, Cuts.Blocks("aabbbc", "adebcc", "ddeecf", "dggehf", "iighhf", "iighff"));
        // The crab whose sandbox it is watches from the beach below, and waves its claws when the board is full.
        var crab = page.Image("crabCalm").Named("crab").At(0, -1070).Scaled(0.68f).NoHit().SmilesOnWin("crab").IsAFace(330);
        puzzle.KeepClear(tray, crab);
        puzzle.Scatter(Rect.Between((-670, -1240), (670, -200)), tilt: 8, smallest: 0.7f);
    }
}
