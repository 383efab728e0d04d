namespace Plinkaroo.Levels.SortingBow;

/// <summary>Clip each bow to the ribbon of its colour, and put the shells and bands away. Won when all are tidy.</summary>
sealed class SortingBowPage : NormalPuzzlePageTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        sortID = 100;
    }

    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        Win();
    }
}
