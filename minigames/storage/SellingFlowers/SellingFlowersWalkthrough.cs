namespace Plinkaroo.Levels.SellingFlowers;

sealed class SellingFlowersWalkthrough : StorageWalkthrough<SellingFlowersPage>
{
    protected override void Play()
    {
        while (page.cols.Exists(flower => !flower.isOk))
        {
            Until(() => page.currentGroup.Count > 0);
            PlaceNext();
        }
    }
}
