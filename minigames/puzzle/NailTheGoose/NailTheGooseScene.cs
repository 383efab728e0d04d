namespace Plinkaroo.Levels.NailTheGoose;

[Template("NailTheGoosePage")]
sealed class NailTheGooseScene : LevelScene<NailTheGoosePage>
{
    const int Columns = 7;
    const int Rows = 9;
    const float Step = 170;

    // Holes are (column, row) from the top left.
    static readonly Vector2[] Goose = [(0, 1), (2, 0), (3, 1), (3, 4), (5, 4), (6, 3), (6, 5), (4, 7), (2, 7), (1, 5), (2, 2)];
    static readonly Vector2[] Starts = [(0, 3), (1, 0), (3, 0), (5, 1), (6, 2), (6, 4), (6, 6), (5, 8), (3, 8), (1, 8), (0, 6)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // the pegboard stands up on its easel on the grass; the girl who is making the goose stands on the lawn below it,
        // with the pond and the goose she is copying beside her
        page.Image("easel").At(0, -560).NoHit();
        var stand = page.Child("stand").At(0, 250).Scaled(0.86f);
        stand.Image("board");
        var holes = stand.Child("pointsBG");
        foreach (var spot in Grid(Columns, Rows, (Step, Step)))
            Page.refPos.Add(holes.Image("socket").At(spot));
        Page.correctPath = [.. Goose.Select(HoleAt)];

        // the finished goose is drawn on the very outline that the board shows, so that the band's shape is what it becomes
        var goose = page.Child("sprite").At(stand.Anchored).Scaled(0.86f);
        goose.Image("body").Named("01").Faded(0);
        goose.Image("beak").Named("02").Faded(0);
        goose.Image("features").Named("03").Faded(0);
        goose.Image("feet").Named("04").Faded(0);

        // the band and its pegs lie over the goose, on the board's place and scale
        var front = page.Child("front").At(stand.Anchored).Scaled(0.86f);
        var band = front.Child("lr").Rope(Hue.Red, 26);
        var pegs = front.Child("points").Sized(Columns * Step, Rows * Step);
        foreach (var start in Starts)
        {
            var peg = pegs.Image("peg").At(PlaceOf(start)).Shadowed(0, 0);
            peg.HitArea("TouchArea", 260, 260);
            Page.points.Add(peg.Add(new NailTheGoosePointController { limitRT = pegs, occupiedPoint = HoleAt(start) }));
        }
        band.Through(pegs.Children).Styled(line => (line.Smooth, line.Loop) = (false, true));
        goose.CelebratesOnWin(0.2f);

        page.Image("model").At(400, -1010).NoHit();
        var girl = page.Person("kidBunchesCalm", (-400, -1200)).Scaled(0.58f).SmilesOnWin();
        girl.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachPeg { page = Page });
        // the first peg is shown going to the goose's head, so that it is plain the pegs move
        page.FirstMoveHint(Page.points[0].Node, Page.correctPath[0]);
    }

    static Vector2 PlaceOf(Vector2 hole) => new Vector2(hole.x - Columns / 2, Rows / 2 - hole.y) * Step;

    Node HoleAt(Vector2 hole) => Page.refPos[(int)hole.y * Columns + (int)hole.x];
}

/// <summary>The girl looks up in delight each time a peg lands on the goose's outline.</summary>
sealed class GladOfEachPeg : Component
{
    public NailTheGoosePage page = null!;

    int placed;

    protected override void OnFrame()
    {
        int now = page.points.Count(peg => peg.occupiedPoint is { } hole && page.correctPath.Contains(hole));
        if (now > placed && !page.IsWin)
            Node.Rejoice("kidBunchesWow");
        placed = now;
    }
}
