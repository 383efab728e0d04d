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
        var turtle = page.Child("turtle").At(-470, 250).Scaled(1.2f).NoHit().With<TurtleWatch>();
        turtle.Image("turtle").NoHit();
        turtle.Image("turtleCalm").Named("face").At(-118, 26).NoHit().IsAFace(90).SmilesOnWin("turtleJoy").With(new BackToCalm { seconds = 0.8f });
        var search = new SearchBuilder<ZhaonimeiFindable, ZhaonimeiViewer>(page);
        var found = new List<ZhaonimeiFindable>
        {
            search.Item("umbrella", (480, 590), angle: -12),
            search.Item("banana", (-440, 690), angle: 10),
            search.Item("clock", (20, -125)),
            search.Item("pencil", (-590, -310), angle: 6),
            search.Item("crown", (-285, -555), angle: 12),
            search.Item("fork", (575, -470), angle: -14),
            search.Item("doughnut", (265, 95)),
            search.Item("sock", (-30, 735), angle: 85),
            search.Item("cupcake", (185, -735), angle: -8),
            search.Item("boot", (-280, 120), angle: 5),
        };
        search.Cover("front").NoHit();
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
