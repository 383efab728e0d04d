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
        if (controllers.TrueForAll(piece => piece.isOk))
            Win();
    }
}
