namespace Plinkaroo.Levels.UIPuzzle3;

/// <summary>Lay the folded papers on the mat to make an origami fox. Won with the last fold.</summary>
sealed class UIPuzzle3Page : NormalPuzzlePageTemplate
{
    readonly List<UIPuzzle3Controller> controllers = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        controllers.AddRange(Node["chipNode"].Children.Select(chip => chip.Get<UIPuzzle3Controller>()));
    }

    protected override void LevelCheckWin()
    {
        if (!controllers.TrueForAll(piece => piece.isOk))
            return;
        // The fox beams, and the mat is brought forward to be admired.
        this.ShowWhole(0.2f);
        this.Present([Node["mat"], Node["chipNode"], Node["slots"], Node[WholeAtWin.Name]], (0, -40), 1.06f, from: (0, 330));
        Win();
    }
}
