namespace Plinkaroo.Levels.ShellBlock;

/// <summary>Fit the blocks of shells into the tray. Won when it is full.</summary>
sealed class ShellBlockPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        this.Present(Finished(Node["tray"]), (0, 80), 1.08f);
        Win();
    }
}
