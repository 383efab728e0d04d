/*
 * Sets out four columns of three like pieces, two single bands and a scatter area beneath them,
 * fourteen pieces in all.
 */
namespace Plinkaroo.Levels.SortingBow;

[Template("SortingBowPage")]
sealed class SortingBowScene : LevelScene<SortingBowPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("hanger").At(0, 420);
        var puzzle = new PuzzleBuilder<SortingBowController>(page);
        foreach (var (colour, x) in new[] { ("green", -470), ("lightgreen", -160), ("yellow", 150) })
            puzzle.Alike(colour, Row(3, (x, 610), (x, 90)));
        // The name must stay "x", since SortingBowController lists it as a group and chooses the
        // shell sounds by it.
        puzzle.Alike("x", Row(3, (470, 610), (470, 90)));
        puzzle.Piece("headband", (-260, -270));
        puzzle.Piece("scrunchie", (260, -270));
        puzzle.Scatter(Rect.Between((-680, -1240), (680, -440)), tilt: 24);
        page.Cheer("happyGirl", (0, -860));
    }
}
