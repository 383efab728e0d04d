namespace Plinkaroo.Levels.SortingBow;

[Template("SortingBowPage")]
sealed class SortingBowScene : LevelScene<SortingBowPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("hanger").At(0, 370);
        var puzzle = new PuzzleBuilder<SortingBowController>(page);
        foreach (var (colour, x) in new[] { ("green", -470), ("lightgreen", -160), ("yellow", 150) })
            puzzle.Alike(colour, Row(3, (x, 560), (x, 40)));
        puzzle.Alike("x", Row(3, (470, 560), (470, 40)));
        puzzle.Piece("headband", (-260, -370));
        puzzle.Piece("scrunchie", (260, -370));
        puzzle.Scatter(Rect.Between((-690, -1090), (690, -540)), tilt: 30);
    }
}
