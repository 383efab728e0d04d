namespace Plinkaroo.Levels.UIPuzzle;

/// <summary>Click the plastic jigsaw pieces into their tray to show the rocket. Won with the twelfth.</summary>
sealed class UIPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node["chipNode"]))
            return;
        // The seams go, the rocket fires up, and the finished tray comes forward.
        this.ShowWhole(0.2f);
        this.Present([Node["tray"], Node["chipNode"], Node["slots"], Node[WholeAtWin.Name]], (0, -60), 1.12f, from: (0, 370));
        Win();
    }
}
