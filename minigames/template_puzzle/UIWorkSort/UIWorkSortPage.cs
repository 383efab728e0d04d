namespace Plinkaroo.Levels.UIWorkSort;

/// <summary>Tidy the office things onto the desk mat. Won with the last.</summary>
sealed class UIWorkSortPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node["dragNode"]))
            return;
        // The tidy desk mat slides into the middle, between the lamp and the notepad.
        this.Present([Node["mat"], Node["dragNode"], Node["slots"]], (0, -20), from: (0, 370));
        Win();
    }
}

sealed class WorkSort_ToolController : BuzzingPiece
{
    /// <summary>Drawn once, so a thing sounds the same throughout a play.</summary>
    string downSound = "";

    protected override string DownSfx => downSound;

    protected override string? UpSfx => null;

    protected override void OnCreate()
    {
        base.OnCreate();
        downSound = Node.Name switch
        {
            "tablet" or "laptop" or "calculator" => Rand.Pick("suliaoka", "suliaokala"),
            "stickynote" or "notebook" or "clearglue" => Rand.Pick("mutoukala", "mutoudala"),
            "coffee" => Rand.Pick("chabeinaqi", "chabeifangxia"),
            _ => "zhi",
        };
    }
}
