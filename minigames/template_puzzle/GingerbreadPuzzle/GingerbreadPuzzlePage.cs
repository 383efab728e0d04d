namespace Plinkaroo.Levels.GingerbreadPuzzle;

/// <summary>Build the gingerbread house and its garden from the biscuits. Won with the last.</summary>
sealed class GingerbreadPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        // The finished house comes down to the middle of the table, where the little one can see it.
        this.Present(Finished(Node["cakeBoard"]), (0, -370));
        Win();
    }
}
