namespace Plinkaroo.Levels.GlicoChocolate;

[Template("GlicoChocolatePage")]
sealed class GlicoChocolateScene : LevelScene<GlicoChocolatePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Image("box").At(0, 330);
        var puzzle = new PuzzleBuilder<GlicoChocolate>(page, holder: "chipNode")
        {
            Free = true,
            Shadows = false,
            Reach = 80,
            Slots = page.Child("target"),
            Setup = Settings,
        };
        foreach (var (i, bay) in Grid(3, 2, (390, 570), box.Anchored).Index())
        {
            puzzle.Piece($"packet{i + 1}", bay + (0, -120), name: $"{2 * i + 1}");
            puzzle.Piece($"sticks{i + 1}", bay + (0, 120), name: $"{2 * i + 2}");
        }
        puzzle.Scatter(Rect.Between((-640, -1200), (640, -350)));
        // A little one can't wait for the first stick.
        page.Cheer("toddler", (0, -1235), order: 130).Scaled(0.62f);
    }

    static void Settings(GlicoChocolate piece)
    {
        // It keeps its size in the hand after it is let go.
        piece.downScale = 1;
        piece.Node.Get<CircleCollider>().Radius = 36;
    }
}
