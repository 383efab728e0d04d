namespace Plinkaroo.Levels.LobsterPuzzle;

/// <summary>Clip the toy lobster together in its rock pool, from claws to tail. Won with the last part.</summary>
sealed class LobsterPuzzlePage : NormalPuzzlePageTemplate
{
    public override void Win()
    {
        if (!IsWin)
        {
            // Verov comes up the beach to marvel at the whole lobster.
            Node["starRoot"].StarAnim();
            Node["visitor"].PopIn(1.08f, 0.25f, 0.1f);
        }
        base.Win();
    }

    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
