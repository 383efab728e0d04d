namespace Plinkaroo.Levels.ClickToPlay;

[Template("ClickToPlayPage")]
sealed class ClickToPlayScene : LevelScene<ClickToPlayPage>
{
    static readonly Color[] RowHues = [Hue.Pink, Hue.Orange, Hue.Yellow, Hue.Lime, Hue.Teal, Hue.Sky, Hue.Violet];

    /// <summary>The sheet is shown a little smaller than drawn, so that the toddler and the parcel fit on the rug below it.</summary>
    const float SheetScale = 0.92f;

    protected override void Build(Node page)
    {
        page.Backdrop("bg");
        // The clear sheet lies on the toddler's picture mat: every pop lets a little more of the whale show through.
        var sheet = page.Child("sheet").At(0, 165).Scaled(SheetScale);
        sheet.Image("mat").NoHit();
        var wrap = sheet.Image("wrap");
        wrap.CelebratesOnWin(delay: 0.3f, kind: Celebration.Party);
        foreach (var (i, spot) in Grid(columns: 5, rows: 7, step: (212, 222), center: (-6, 10)).Index())
        {
            var bubble = wrap.HitArea($"bubble{i}", 204, 210).At(spot).With<ClickToPlayBubbleController>();
            // Hand-blown bubbles: each a little bigger or smaller, and each bursts its own way.
            var size = 0.94f + 0.04f * (i * 7 % 3);
            bubble.Image("whole").Tinted(RowHues[i / 5]).Scaled(size);
            bubble.Image("popped").Scaled(size).Turned(i * 53 % 360).Hide();
            bubble.Image("shine").Scaled(size);
        }
        // Once every bubble is flat, the whale blows a fountain through the sheet.
        sheet.Add(new SpoutsOnWin { page = Page, spout = sheet.Image("spout").NoHit().Hide() });
        // The rosette is pinned on the rug between the two who watch.
        page.Image("rosette").Named("rosette").At(150, -900).NoHit().Hide();
        // The toddler found the wrap in the parcel, and laughs at the end of every row.
        page.Person("toddlerCalm", (-250, -1236)).Scaled(0.7f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachRow { page = Page, wow = "toddlerWow" });
        // Verov claps along at the rug's other corner.
        page.Image("verovCalm").Named("buddy").At(440, -1030).Sized(1200, 1125).Scaled(0.36f).NoHit()
            .With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachRow { page = Page, wow = "verovWow" });
    }
}

/// <summary>A watcher who brightens each time a whole row of bubbles has gone pop.</summary>
sealed class GladOfEachRow : Component
{
    public ClickToPlayPage page = null!;
    public string wow = "";

    int rows;

    protected override void OnFrame()
    {
        int now = page.Node.InChildrenAll<ClickToPlayBubbleController>().Count(bubble => bubble.isBomb) / 5;
        if (now > rows && !page.IsWin)
            Node.Rejoice(wow);
        rows = now;
    }
}

/// <summary>The fountain over the whale's head, which springs up at the last pop.</summary>
sealed class SpoutsOnWin : Component
{
    public ClickToPlayPage page = null!;
    public Node spout = null!;

    bool shown;

    protected override void OnFrame()
    {
        if (shown || !page.IsWin)
            return;
        shown = true;
        spout.After(0.2f, () => spout.PopIn(1.1f, 0.25f, 0.1f));
    }
}
