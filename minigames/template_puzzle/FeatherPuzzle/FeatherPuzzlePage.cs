namespace Plinkaroo.Levels.FeatherPuzzle;

/// <summary>Give the peacock back his tail, each feather where its colour shows. Won with the last.</summary>
sealed class FeatherPuzzlePage : NormalPuzzlePageTemplate
{
    public override void Win()
    {
        if (!IsWin)
            Node["peacock"].Sprite = Art["peacockJoy"];
        base.Win();
    }

    protected override void LevelCheckWin()
    {
        if (!AllOk(Node))
            return;
        Log.Info("win");
        Win();
    }
}
