namespace Plinkaroo.Levels.UIMosaic;

sealed class UIMosaicWalkthrough : Walkthrough<UIMosaicPage>
{
    /// <summary>Where on a tile the finger lands: its lower left, so that the hand hides the tiles below and not the one that turns.</summary>
    static readonly Vector2 Near = (-50, -50);

    protected override void Play()
    {
        // Tile by tile, row by row: tap until it matches the card. The bottom row is pressed on its upper half,
        // so that the hand stays upright above the table's edge.
        var tiles = All<MosaicController>().Where(tile => tile.canClick).ToList();
        float lowest = tiles.Min(tile => tile.Node.Anchored.y);
        foreach (var tile in tiles)
            while (!tile.isTrigger)
                Tap(((Spot)tile).Offset(tile.Node.Anchored.y <= lowest ? (-50, 50) : Near));
    }
}
