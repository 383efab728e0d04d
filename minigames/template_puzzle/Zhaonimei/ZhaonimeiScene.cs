namespace Plinkaroo.Levels.Zhaonimei;

[Template("ZhaonimeiPage")]
sealed class ZhaonimeiScene : LevelScene<ZhaonimeiPage>
{
    /// <summary>The board's cards at this size stand in two rows of five, so that all ten are whole without scrolling.</summary>
    const float CardScale = 0.64f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("wreck");
        var turtle = page.Child("turtle").At(-440, 262).Scaled(1.3f).NoHit().With<TurtleWatch>().With<TurtleComesToSee>().CelebratesOnWin(0.2f, chime: false);
        turtle.Image("turtle").NoHit();
        turtle.Image("turtleCalm").Named("face").At(-118, 26).NoHit().IsAFace(90).SmilesOnWin("turtleJoy").With(new BackToCalm { seconds = 0.8f });
        var search = new SearchBuilder<ZhaonimeiFindable, ZhaonimeiViewer>(page);
        var found = new List<ZhaonimeiFindable>
        {
            search.Item("umbrella", (530, -110), angle: -18),
            search.Item("banana", (55, -380), angle: -16),
            search.Item("clock", (20, -125)),
            search.Item("pencil", (-590, -310), angle: 6),
            search.Item("crown", (-285, -555), angle: 12),
            search.Item("fork", (575, -470), angle: -14),
            search.Item("doughnut", (265, 95)),
            search.Item("sock", (-450, -40), angle: -8),
            search.Item("cupcake", (185, -735), angle: -8),
            search.Item("boot", (-280, 120), angle: 5),
        };
        search.Cover("front").NoHit();
        page.With<SparklesWhereFound>();
        LayCards(page, found);
    }

    /// <summary>Sets the cards in two rows across the board; each found thing lands at its card's size.</summary>
    static void LayCards(Node page, List<ZhaonimeiFindable> found)
    {
        var content = page["SearchBoard/Scroll View"].Get<ScrollView>().Content;
        content.Width = Screen.Width;
        for (int i = 0; i < content.ChildCount; i++)
        {
            int row = i / 5, column = i % 5;
            content[i].At(Screen.Width / 2 + (column - 2) * 250, row == 0 ? 98 : -112).Scaled(CardScale);
        }
        foreach (var thing in found)
            thing.targetScale *= CardScale;
    }
}

/// <summary>Once everything is found, the turtle swims down off the deck to the sand in front, big and beaming, where the board was.</summary>
sealed class TurtleComesToSee : Controller<ZhaonimeiPage>
{
    static readonly Vector2 OnTheSand = (0, -1045);
    const float NearScale = 1.4f;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.AnchorTo(OnTheSand, 0.7f).Ease(Ease.InOutSine);
        Node.ScaleTo(NearScale, 0.7f).Ease(Ease.OutBack);
    }
}

/// <summary>A ring of gold sparkles bursts round each thing as it is found, where it hid, so a find is seen as well as heard.</summary>
sealed class SparklesWhereFound : Controller<ZhaonimeiPage>
{
    const int Sparkles = 8;
    const float Reach = 210;

    readonly HashSet<ZhaonimeiFindable> seen = [];

    protected override void OnFrame()
    {
        foreach (var thing in Node.InChildrenAll<ZhaonimeiFindable>())
        {
            if (thing.Double is not { Parent: { } parent } home || !seen.Add(thing))
                continue;
            for (int i = 0; i < Sparkles; i++)
            {
                float angle = MathF.Tau * i / Sparkles;
                var sparkle = parent.Image("sparkle").Tinted(i % 2 == 0 ? Hue.Yellow : Hue.Pink).At(home.Anchored).Scaled(0.3f).NoHit().Depth(200);
                sparkle.AnchorTo(home.Anchored + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Reach, 0.6f).Ease(Ease.OutQuad);
                sparkle.ScaleTo(1.1f, 0.3f);
                sparkle.FadeTo(0, 0.3f).Delay(0.4f).OnComplete(() => sparkle.Destroy());
            }
        }
    }
}
