namespace Plinkaroo.Levels.Tangram;

/// <summary>Lay the seven tangram pieces into the shape of a cat. Won with the last.</summary>
sealed class TangramPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        this.Present(Finished(Node["tray"]), (0, 200), 1.06f);
        Win();
    }
}
