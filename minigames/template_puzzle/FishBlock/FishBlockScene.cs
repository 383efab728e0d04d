/*
 * Builds the tank level, with ten creatures whose places are all measured from the tank's own
 * position. The tank is marked as kept clear before the scatter, which spreads the loose pieces.
 */
namespace Plinkaroo.Levels.FishBlock;

[Template("FishBlockPage")]
sealed class FishBlockScene : LevelScene<FishBlockPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tank = page.Image("tank").At(0, 420);
        var puzzle = new PuzzleBuilder<FishBlockController>(page);
        puzzle.Parts(origin: tank.Anchored, "starfish", "shark", "guppy", "puffer", "seahorse", "clownfish", "jellyfish", "whale", "tang", "eel");
        puzzle.KeepClear(tank);
        puzzle.Scatter(tilt: 10);
    }
}
