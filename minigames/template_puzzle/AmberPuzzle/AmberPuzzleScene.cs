/*
 * Cuts the amber picture into nine shards, adds the whole picture at the same spot and scatters
 * the shards below it.
 */
namespace Plinkaroo.Levels.AmberPuzzle;

[Template("AmberPuzzlePage")]
sealed class AmberPuzzleScene : LevelScene<AmberPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The same offset that OnUp returns to, so a splinter rests alike before and after a drag.
        var puzzle = new PuzzleBuilder<AmberPuzzlePieceController>(page) { Shadows = false, Setup = piece => piece.Node.Shadowed(10, -10) };
        page.Image("pad").At(-4, -785).NoHit();
        page.Image("setting").At(0, 330);
        puzzle.Cut("amber", (0, 300), Cuts.Shards(9, seed: 3, jag: 0));
        // Mended, the pendant comes in whole and its dragonfly wakes.
        page.Whole("amberAwake", (0, 300));
        puzzle.Scatter(Rect.Between((-670, -1220), (670, -360)), tilt: 30);
        page.Cheer("kidCap", (0, -1240), delay: 0.25f).Scaled(0.7f);
    }
}
