namespace Plinkaroo.Levels.Taiyaki;

sealed class TaiyakiWalkthrough : Walkthrough<TaiyakiPage>
{
    protected override void Play()
    {
        // Squeeze the bag ten times, waiting for each squeeze to end.
        while (!page.isPippingOk)
        {
            Until(() => !page.isInAnim);
            Tap(page.pippingBag);
        }
        var maker = page.markerCol;
        Until(() => maker.Stage == 1);

        // Shut the lid by its handle and let go: the cake bakes.
        Press(maker.cover["handle"]);
        MoveBy((0, -1500));
        Release();
        Until(() => maker.Stage == 4);

        // Open it all the way and let go.
        Press(maker.cover["handle"]);
        MoveBy((0, 1500));
        Release();
    }
}
