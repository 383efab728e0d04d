namespace Plinkaroo.Levels.OrganizeToys;

/// <summary>Put every toy back on its shadow on the shelves. Won with the last.</summary>
sealed class OrganizeToysPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
