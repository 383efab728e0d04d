namespace Plinkaroo.Levels.TablewareSorting;

/// <summary>Sort the tableware into the drawer; the chopsticks fit any of their three places. Won with the last piece.</summary>
sealed class TablewareSortingPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        this.Present(Finished(Node["drawer"]), (0, 190));
        Win();
    }
}

sealed class TablewareSortingController() : PrefixGroupPiece("Chopsticks")
{
    public string downSFX = "chazinaqi";

    protected override void OnCreate()
    {
        SetMoveLimitOffset(-20, 20, -20, -200);
        base.OnCreate();
    }

    protected override void OnDown()
    {
        Vibrate();
        _PlaySFX(downSFX);
    }

    protected override void OnUp(bool isEnterArea)
    {
        isOk |= isEnterArea && (Group is not null || Node.Name.StartsWith("paint"));
        Vibrate();
        _PlaySFX(isEnterArea ? "ding" : downSFX);
    }

    protected override void OnOk() { }
}
