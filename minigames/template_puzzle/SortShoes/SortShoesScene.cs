/*
 * Builds the mat with eight places in a four by two grid and gives each pair the child pictures
 * that SortShoesController switches between.
 */
namespace Plinkaroo.Levels.SortShoes;

[Template("SortShoesPage")]
sealed class SortShoesScene : LevelScene<SortShoesPage>
{
    /// <summary>
    /// Read in step with Names by index, so both must keep the same length and order; "boots"
    /// stands twice, for greenShoe1 and greenShoe2.
    /// </summary>
    static readonly string[] Pairs = ["trainers", "slippers", "sandals", "boots", "boots", "pumps", "brogues", "bunnies"];
    static readonly string[] Names = ["shoe01", "shoe02", "shoe03", "greenShoe1", "greenShoe2", "shoe04", "shoe05", "shoe06"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var mat = page.Image("mat").Named("mat").At(0, 490);
        var puzzle = new PuzzleBuilder<SortShoesController>(page) { Shadows = false, Look = SlotLook.Faded };
        foreach (var (i, spot) in Grid(4, 2, (310, 420), center: mat.Anchored).Index())
        {
            // Set anew on each turn, before the piece is made, so it holds only for indexes 3 and
            // 4.
            puzzle.Free = Names[i].StartsWith("greenShoe");
            // The piece's own picture only takes the pointer.
            var pair = puzzle.Piece(Pairs[i], spot, name: Names[i]).Node.Faded(0);
            pair.Image(Pairs[i]).Named("up");
            // The controller finds these children by the names "up", "down" and "shadow", the last
            // inside "down"; the shadow's depth stays one below its shoe's.
            pair.Image(Pairs[i]).Named("down").Depth(11).Hide().Image(Art[Pairs[i]].Ghost()).Named("shadow").Depth(10).NoHit();
        }
        puzzle.Scatter(Rect.Between((-630, -1170), (630, -120)), tilt: 14, seed: 4);
        page.Cheer("verovJoy", (0, -860));
    }
}
