namespace Plinkaroo.Levels.NailTheGoose;

[Template("NailTheGoosePage")]
sealed class NailTheGooseScene : LevelScene<NailTheGoosePage>
{
    const int Columns = 7;
    const int Rows = 9;
    const float Step = 170;

    // Holes are (column, row) from the top left.
    static readonly Vector2[] Goose = [(0, 1), (2, 0), (3, 1), (3, 4), (5, 4), (6, 3), (6, 5), (4, 7), (2, 7), (1, 5), (2, 2)];
    static readonly Vector2[] Beak = [(0, 1), (1.1f, 0.45f), (1.3f, 1), (1.1f, 1.55f)];
    static readonly Vector2[] Starts = [(0, 3), (1, 1), (3, 0), (5, 1), (6, 2), (6, 4), (6, 6), (5, 8), (3, 8), (1, 8), (0, 6)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board");
        var holes = page.Child("pointsBG");
        foreach (var spot in Grid(Columns, Rows, (Step, Step)))
            Page.refPos.Add(holes.Image("socket").At(spot));
        Page.correctPath = [.. Goose.Select(HoleAt)];

        var goose = page.Child("sprite");
        goose.Child("01").Spline(Color.White, Goose.Select(PlaceOf)).Faded(0);
        goose.Child("02").Spline(Hue.Orange, Beak.Select(PlaceOf)).Inked().Faded(0);
        goose.Image("features").Named("03").Faded(0);
        goose.Image("feet").Named("04").Faded(0);

        var band = page.Child("lr").Rope(Hue.Red, 26);
        var pegs = page.Child("points").Sized(Columns * Step, Rows * Step);
        foreach (var start in Starts)
        {
            var peg = pegs.Image("peg").At(PlaceOf(start)).Shadowed(0, 0);
            peg.HitArea("TouchArea", peg.Width * 2.5f, peg.Height * 2.5f);
            Page.points.Add(peg.Add(new NailTheGoosePointController { limitRT = pegs, occupiedPoint = HoleAt(start) }));
        }
        band.Through(pegs.Children).Styled(line => (line.Smooth, line.Loop) = (false, true));
    }

    static Vector2 PlaceOf(Vector2 hole) => new Vector2(hole.x - Columns / 2, Rows / 2 - hole.y) * Step;

    Node HoleAt(Vector2 hole) => Page.refPos[(int)hole.y * Columns + (int)hole.x];
}
