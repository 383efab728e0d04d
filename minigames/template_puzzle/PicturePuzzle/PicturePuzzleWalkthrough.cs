/*
 * Carries each misplaced tile to the tile now standing on its place.
 */
namespace Plinkaroo.Levels.PicturePuzzle;

sealed class PicturePuzzleWalkthrough : Walkthrough<NewPuzzlePageTemplate>
{
    protected override void Play()
    {
        var tiles = All<NewPuzzleControllerTemplate>();
        // Checked lazily, so a tile brought home by an earlier move is skipped.
        foreach (var tile in tiles.Where(tile => !tile.IsHome))
        {
            Carry(tile, to: tiles.First(other => other.currentIndexStr == tile.Node.Name));
            Wait(0.3f);
        }
    }
}
