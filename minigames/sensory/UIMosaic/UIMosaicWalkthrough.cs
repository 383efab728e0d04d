namespace Plinkaroo.Levels.UIMosaic;

sealed class UIMosaicWalkthrough : Walkthrough<UIMosaicPage>
{
    protected override void Play()
    {
        // Tile by tile, row by row: tap until it matches the card.
        foreach (var tile in All<MosaicController>().Where(tile => tile.canClick))
            while (!tile.isTrigger)
                Tap(tile);
    }
}
