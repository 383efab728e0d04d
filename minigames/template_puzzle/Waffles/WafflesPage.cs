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
        this.ShowOff(Node["dish"], (0, 190), 1.08f);
        this.CheerUp(0.3f);
        Win();
    }
}
