namespace Plinkaroo.Levels.UIPlate;

/// <summary>Put the shards of a broken plate together again. Won with the last shard.</summary>
sealed class UIPlatePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node["chipNode"]);
}
