/*
 * Lays the crystals in a heap below the geode, each with its own spot and tilt. The builder's
 * shadows are off because Settings gives each crystal the Shadow that its controller slides.
 */
namespace Plinkaroo.Levels.CrystalPuzzle;

[Template("CrystalPuzzlePage")]
sealed class CrystalPuzzleScene : LevelScene<CrystalPuzzlePage>
{
    static readonly (float X, float Y, float Tilt)[] Heap =
    [
        (0, -640, 80), (-330, -760, 20), (330, -770, -15), (-420, -1010, 30), (400, -1010, -25), (-90, -880, -60),
        (130, -1030, 50), (-170, -1100, 0), (90, -790, 20), (-520, -590, 15), (500, -570, -30),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("geode").At(0, 330);
        var puzzle = new PuzzleBuilder<CrystalPuzzlePieceController>(page) { Shadows = false, Setup = Settings };
        puzzle.Parts((0, 330), Art.Series("crystal").Select(crystal => crystal.Name));
        // Zip stops at the shorter list, so a crystal without a row in Heap would get no start
        // here.
        foreach (var (piece, (x, y, tilt)) in puzzle.Pieces.Zip(Heap))
            puzzle.Start(piece, (x, y), tilt);
    }

    static void Settings(CrystalPuzzlePieceController crystal)
    {
        crystal.Node.Shadowed(0, 0);
        // Leaves the lower edge of the drag area alone and shifts the upper one by -192.
        crystal.limitOffsetY = (0, -192);
    }
}
