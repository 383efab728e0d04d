namespace Plinkaroo.Levels.Waffles;

/// <summary>Fit the broken squares of waffle together on the dish. Won when it is whole.</summary>
sealed class WafflesPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
