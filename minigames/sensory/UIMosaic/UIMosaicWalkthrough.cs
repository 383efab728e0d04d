namespace Plinkaroo.Levels.UIMosaic;

sealed class UIMosaicWalkthrough : Walkthrough<UIMosaicPage>
{
    protected override void Play()
    {
        // Tile by tile, row by row: tap until it matches the card. The bottom row is pressed on its upper half,
        // so that the hand stays upright above the table's edge.
        var tiles = All<MosaicController>().Where(tile => tile.canClick).ToList();
        float lowest = tiles.Min(tile => tile.Node.Anchored.y);
        foreach (var tile in tiles)
            while (!tile.isTrigger)
                Tap(tile.Node.Anchored.y <= lowest ? ((Spot)tile).Offset((0, 60)) : tile);
    }
}
