namespace Plinkaroo.Levels.GlicoChocolate;

/// <summary>Fill the box with packets, each under the sticks of its own flavour. Won with the sixth pair.</summary>
sealed class GlicoChocolatePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node["chipNode"]);
}
