namespace Plinkaroo.Levels.UIComb;

/// <summary>Mend the snapped comb: its painted back and its rows of teeth. Won with the last piece.</summary>
sealed class UICombPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node["chipNode"]))
            return;
        this.ShowWhole(0.3f);
        this.Present(Finished(Node["cloth"], Node.Find(WholeAtWin.Name)), (0, 260));
        Win();
    }
}
