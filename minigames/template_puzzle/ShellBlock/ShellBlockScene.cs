namespace Plinkaroo.Levels.ShellBlock;

[Template("ShellBlockPage")]
sealed class ShellBlockScene : LevelScene<ShellBlockPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").Named("tray").At(0, 360);
        var puzzle = new PuzzleBuilder<ShellBlockController>(page) { Look = SlotLook.Faded };
        puzzle.Cut("blocks", at: tray.Anchored, Cuts.Blocks("aabbbc", "adebcc", "ddeecf", "dggehf", "iighhf", "iighff"));
        puzzle.KeepClear(tray);
        puzzle.Scatter(Rect.Between((-680, -1250), (680, -320)), tilt: 8);
        page.Cheer("crab", (0, -1010));
    }
}
