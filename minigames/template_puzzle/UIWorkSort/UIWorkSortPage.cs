namespace Plinkaroo.Levels.UIWorkSort;

/// <summary>Tidy the office things onto the desk mat. Won with the last.</summary>
sealed class UIWorkSortPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node["dragNode"]);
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
