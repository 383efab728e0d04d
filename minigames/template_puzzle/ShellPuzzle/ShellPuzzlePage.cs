namespace Plinkaroo.Levels.ShellPuzzle;

/// <summary>Wind the chambers of a nautilus shell back into their spiral. Won with the last chamber.</summary>
sealed class ShellPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        this.Present(Finished(Node["shell"]), (34, -50), 1.22f);
        Win();
    }
}
