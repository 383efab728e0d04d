/*
 * Cuts the map picture into a grid of stamps on the album, then lays the whole map, unseen, over
 * the same centre for the win.
 */
namespace Plinkaroo.Levels.StampMap;

[Template("StampMapPage")]
sealed class StampMapScene : LevelScene<StampMapPage>
{
    const int Columns = 4;
    const int Rows = 3;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var album = page.Image("album").At(0, 370);
        var puzzle = new PuzzleBuilder<StampMapController>(page) { Prefix = "stamp", Look = SlotLook.Faded };
        // Index runs along the rows: with four columns, i = 6 takes column 2, row 1. The picture's
        // cells and the album's places must share this order.
        foreach (var (i, spot) in Grid(Columns, Rows, (290, 350), album.Anchored).Index())
            puzzle.Piece(Art["map"].Cell(i % Columns, i / Columns, Columns, Rows), spot).Node.Image("perforation").NoHit();
        puzzle.Scatter(Rect.Between((-670, -1210), (670, -320)), tilt: 12);
        page.Whole("mapWhole", album.Anchored);
        page.Cheer("chest", (0, -860));
    }
}
