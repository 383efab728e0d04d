namespace Plinkaroo.Levels.LobsterPuzzle;

/// <summary>Clip the toy lobster together in its rock pool, from claws to tail. Won with the last part.</summary>
sealed class LobsterPuzzlePage : NormalPuzzlePageTemplate
{
    public override void Win()
    {
        if (!IsWin)
            Node["starRoot"].StarAnim();
        base.Win();
    }

    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
