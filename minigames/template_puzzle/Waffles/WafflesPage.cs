namespace Plinkaroo.Levels.Waffles;

/// <summary>Fit the broken squares of waffle together on the dish. Won when it is whole.</summary>
sealed class WafflesPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        // The finished waffle gets its syrup and butter, the dish takes the room and someone can't wait to eat.
        this.ShowWhole();
        this.Present(Finished(Node["dish"], Node.Find(WholeAtWin.Name)), (0, 190), 1.08f);
        Win();
    }
}
