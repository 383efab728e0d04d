namespace Plinkaroo.Levels.EmbracePuzzle;

/// <summary>Nest the glass animals in one another's arms: foxes round cats round chicks. Won when the hug is whole.</summary>
sealed class EmbracePuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
