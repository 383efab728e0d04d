/*
 * Builds the rack level: backdrop, rack and three rows of plants, then the scatter once all ten
 * pieces exist. Shelve makes the pieces of one row and returns them, which lets Build mark the
 * lowest row as big.
 */
namespace Plinkaroo.Levels.PlantPotsPuzzle;

[Template("PlantPotsPuzzlePage")]
sealed class PlantPotsPuzzleScene : LevelScene<PlantPotsPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rack").At(0, 240);
        var puzzle = new PuzzleBuilder<PlantPotsController>(page);
        // A row's feet stand 16 units under the shelf value, here at y 604. Each place is then
        // raised by half its plant's height, so tall and short plants share one base line.
        Shelve(puzzle, shelf: 620, ["aloe", "daisy", "heartLeaf"], step: 320);
        Shelve(puzzle, shelf: 230, ["tulips", "ballCactus", "bonsai", "toadstools"], step: 280);
        foreach (var pot in Shelve(puzzle, shelf: -370, ["cactus", "sunflower", "palm"], step: 390))
            pot.isBig = true;
        puzzle.Scatter(Rect.Between((-700, -1250), (700, -480)), tilt: 10);
        // Grandpa has his greenhouse in order again.
        page.Cheer("grandpa", (0, -1235), order: 130).Scaled(0.5f);
    }

    /// <summary>Gives the plants their places in a row, standing on the shelf at that height.</summary>
    List<PlantPotsController> Shelve(PuzzleBuilder<PlantPotsController> puzzle, float shelf, string[] plants, float step) =>
    [
        .. Grid(plants.Length, 1, (step, 0), (0, shelf - 16))
            .Zip(plants, (foot, plant) => puzzle.Piece(plant, foot + (0, Art[plant].Size.y / 2))),
    ];
}
