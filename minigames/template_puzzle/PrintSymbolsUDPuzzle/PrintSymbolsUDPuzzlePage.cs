namespace Plinkaroo.Levels.PrintSymbolsUDPuzzle;

/// <summary>Give every printed symbol its missing upper or lower half; the red hearts are alike. Won with the last half.</summary>
sealed class PrintSymbolsUDPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        sortID = 100;
    }

    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
