namespace Plinkaroo.Levels.FruitWearHats;

/// <summary>Put each hat on the fruit that shows its shadow. Won when the whole class wears one.</summary>
sealed class FruitWearHatsPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
