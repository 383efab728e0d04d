namespace Plinkaroo.Levels.crystallightbulb;

/// <summary>Fill the light bulb with its coloured crystals. Won with the last.</summary>
sealed class crystallightbulbPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
