namespace Plinkaroo.Levels.FishBlock;

/// <summary>Pack the block-shaped sea creatures into the tank so that they fill it. Won with the last.</summary>
sealed class FishBlockPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
