namespace Plinkaroo.Levels.DinosaurFossil;

/// <summary>Lay the dug-up bones back on their prints in the rock. Won when the skeleton is whole.</summary>
sealed class DinosaurFossilPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
