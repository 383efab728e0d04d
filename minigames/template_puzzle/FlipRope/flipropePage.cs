namespace Plinkaroo.Levels.FlipRope;

/// <summary>Lay the upper half of a rope fish; each piece's mirror image makes the lower half. Won with the last piece.</summary>
sealed class flipropePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node["chipNode"]);
}
