namespace Plinkaroo.Levels.ScissorsStorage;

/// <summary>
/// The sewing room: a teal tool board on the wall with the outline of every tool drawn where it hangs on its peg
/// (tailor's shears, pinking shears, a child's scissors, a ruler, a tape measure), and the tools themselves left lying
/// over the cutting mat of the sewing table below, where a length of cloth waits with its pattern pinned on.
/// </summary>
[Template("ScissorsStoragePage")]
sealed class ScissorsStorageScene : LevelScene<ScissorsStoragePage>
{
    /// <summary>Each tool's place on the board, and where its peg goes through it, in canvas units from the page's middle.</summary>
    static readonly (string Tool, Vector2 At, Vector2 Peg)[] Board =
    [
        ("shears", (-480, 540), (56, 270)), ("pinking", (-150, 570), (0, 260)), ("kidScissors", (170, 700), (-58, 130)),
        ("tape", (170, 290), (0, 112)), ("ruler", (500, 530), (35, 308)),
    ];

    /// <summary>Where each tool lies on the table, from the page's bottom edge, and how it is turned.</summary>
    static readonly (string Tool, Vector2 At, float Angle)[] Table =
    [
        ("ruler", (-270, 1180), 90), ("shears", (-300, 920), 80), ("pinking", (-310, 640), -96),
        ("tape", (180, 630), -8), ("kidScissors", (515, 668), 6),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(0, 530).Scaled(0.97f).NoHit();
        page.Image("table").At(0, -610).NoHit();
        var cloth = page.Image("cloth").At(90, -590).NoHit();
        var stitches = cloth.Image("stitches").Pivoted(20 / 240f, 0.5f).At(118, 140).NoHit();
        stitches.Scale = (0, 1);
        var machine = page.Image("machine").At(380, -230).NoHit();
        machine.Image("needle").NoHit();
        machine.Add(new SewsOnWin { cloth = cloth, stitches = stitches });
        var answers = page.Child("answerCollection");
        foreach (var (tool, at, peg) in Board)
        {
            answers.Image(Art[tool].EmptyPlace()).Named(tool).At(at).NoHit().Add(new RimGoesWhenHung { tool = tool });
            page.Image("peg").At(at + peg).Depth(7).NoHit();
        }
        var items = page.Child("itemCollection").Stretch();
        foreach (var (tool, at, angle) in Table)
        {
            var node = items.Image(tool).AnchoredTo(0.5f, 0).Turned(angle).Shadowed(15, 0).OutlineCollider()
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 });
            node.Anchored = at;
            node.Add(new ScissorsStorageController());
        }
        page.Child("boardArea").At(0, 530).Sized(1420, 900).NoHit().CelebratesOnWin(0.3f);
        page.FirstMoveHint(items["shears"], answers["shears"]);
    }
}

/// <summary>
/// Once every tool hangs, the table is free for the sewing: the needle runs up and down while the cloth feeds to the
/// left under it, leaving a row of stitches behind.
/// </summary>
sealed class SewsOnWin : Controller<ScissorsStoragePage>
{
    /// <summary>How far the cloth feeds under the needle, in canvas units, and for how long.</summary>
    const float Feed = 200, Seconds = 1.2f;

    /// <summary>The drawn length of the stitch picture at full scale.</summary>
    const float StitchLength = 200;

    public Node cloth = null!, stitches = null!;

    bool sewing;

    protected override void OnFrame()
    {
        if (sewing || !page.IsWin)
            return;
        sewing = true;
        Node["needle"].AnchorTo((0, -24), Seconds / 12).Yoyo(12).Ease(Ease.InOutSine);
        cloth.AnchorTo(cloth.Anchored - new Vector2(Feed, 0), Seconds).Ease(Ease.InOutSine);
        stitches.ScaleXTo(Feed / StitchLength, Seconds).Ease(Ease.InOutSine);
    }
}

/// <summary>An outline fades away as soon as its tool has clicked onto its peg, so no dashed rim is left round a hung tool.</summary>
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
