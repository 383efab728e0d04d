namespace Plinkaroo.Levels.ScissorsStorage;

/// <summary>
/// The craft room: a pegboard on the wall with the outline of every tool drawn where it hangs on its pegs (big scissors,
/// child's scissors, pinking shears, a ruler, a tape measure), and the tools themselves strewn over the workbench below.
/// </summary>
[Template("ScissorsStoragePage")]
sealed class ScissorsStorageScene : LevelScene<ScissorsStoragePage>
{
    /// <summary>Each tool's place on the board, in canvas units from the page's middle.</summary>
    static readonly (string Tool, Vector2 At)[] Board =
    [
        ("scissorsBig", (-450, 560)), ("scissorsKid", (-110, 620)), ("pinkingShears", (220, 560)), ("ruler", (540, 470)),
        ("tapeMeasure", (-110, 140)),
    ];

    /// <summary>Where each tool lies on the bench, from the page's bottom edge, and how it is turned.</summary>
    static readonly (string Tool, Vector2 At, float Angle)[] Bench =
    [
        ("scissorsBig", (-340, 650), 84), ("ruler", (300, 710), -92), ("scissorsKid", (-420, 440), -80),
        ("pinkingShears", (90, 450), 96), ("tapeMeasure", (500, 450), 14),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("pegboard").At(0, 440).NoHit();
        page.Image("bench").At(0, -860).NoHit();
        var answers = page.Child("answerCollection");
        foreach (var (tool, at) in Board)
        {
            answers.Image(Art[tool].EmptyPlace()).Named(tool).At(at).NoHit().Add(new RimGoesWhenHung { tool = tool });
            page.Image("pegs").At(at + new Vector2(0, Art[tool].Size.y / 2 - 60)).Depth(20).NoHit();
        }
        var items = page.Child("itemCollection").Stretch();
        foreach (var (tool, at, angle) in Bench)
        {
            var node = items.Image(tool).AnchoredTo(0.5f, 0).Turned(angle).Shadowed(15, 0).OutlineCollider()
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 });
            node.Anchored = at;
            node.Add(new ScissorsStorageController());
        }
        // Grandma, whose craft room it is, comes to stand on the floor in front of her bench, glad to see every tool back on
        // its pegs.
        page.Cheer("grandma", (320, -1210)).Scaled(1f);
        page.Child("board").At(0, 440).Sized(1360, 1060).NoHit().CelebratesOnWin(0.3f);
        page.FirstMoveHint(items["scissorsBig"], answers["scissorsBig"]);
    }
}

/// <summary>An outline fades away as soon as its tool has clicked onto its pegs, so no dashed rim is left round a hung tool.</summary>
sealed class RimGoesWhenHung : Controller<ScissorsStoragePage>
{
    public string tool = "";

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.Node["itemCollection"][tool].Get<ScissorsStorageController>().IsOk)
            return;
        gone = true;
        Node.FadeTo(0, 0.2f);
    }
}
