namespace Plinkaroo.Levels.UIComb;

/// <summary>Mend the snapped comb: its painted back and its rows of teeth. Won with the last piece.</summary>
sealed class UICombPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node["chipNode"]);
}
