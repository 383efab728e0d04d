namespace Plinkaroo.Levels.ShellBlock;

[Template("ShellBlockPage")]
sealed class ShellBlockScene : LevelScene<ShellBlockPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").At(0, 420);
        var puzzle = new PuzzleBuilder<ShellBlockController>(page);
        puzzle.Cut("blocks", at: tray.Anchored, Cuts.Blocks("aabbbc", "adebcc", "ddeecf", "dggehf", "iighhf", "iighff"));
        puzzle.KeepClear(tray);
        puzzle.Scatter(Rect.Between((-700, -1250), (700, -150)), tilt: 8);
    }
}
