/*
 * Stacks the level as a book: the hidden inside page with its story and the pictures' places, the
 * loose pictures, then a mask and the cover on top. The page script finds the cover, inside page,
 * mask and story by name, so those names must stay.
 */
namespace Plinkaroo.Levels.AssemblingBook;

[Template("AssemblingBookPage")]
sealed class AssemblingBookScene : LevelScene<AssemblingBookPage>
{
    protected override void Build(Node page)
    {
        page.WithImage("bg");
        var inside = page.Image("insidePage").NoHit().Hide();
        inside.Label("Once upon a time, a little green dragon flew over the pink castle. The princess and the frog waved hello from the pond, and the sun smiled on them all.", 64, Hue.Brown, Align.TopLeft, bold: false)
            .Named("story").At(90, -555).Sized(940, 600).Faded(0);
        var puzzle = new PuzzleBuilder<AssemblingBookController>(page) { Slots = inside };
        puzzle.Parts((0, 0), "sun", "dragon", "leftTower", "rightTower", "keep", "tree", "princess", "frog", "toadstool");
        puzzle.Scatter(Rect.Between((-570, -900), (570, -190)), tilt: 10, seed: 3, smallest: 0.5f);
        page.Image("pageBlock").Named("mask").NoHit().Depth(20);
        // Pivoted on its left edge and moved left by half its width, so it lies centred yet swings
        // open like a real cover.
        var cover = page.Image("cover").Pivoted(0, 0.5f).At(-Art["cover"].Size.x / 2, 0);
        cover.Image("handUp").At(300, -640).Clip("tap", 1).Scale("", (1, 1), (0.88f, 0.88f), (1, 1)).Autoplay();
        cover.Label("Dragon Castle", 80, Hue.Red).At(15, 655).Sized(560, 140);
        cover.NoHit().Depth(21);
    }
}
