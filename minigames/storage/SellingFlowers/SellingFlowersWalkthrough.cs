namespace Plinkaroo.Levels.SellingFlowers;

sealed class SellingFlowersWalkthrough : StorageWalkthrough<SellingFlowersPage>
{
    /// <summary>Serves each order as the bubble reads, from the left: only a flower that the customer asks for is picked up.</summary>
    protected override void Play()
    {
        while (page.cols.Exists(flower => !flower.isOk))
        {
            Until(() => page.currentGroup.Count > 0 && page.currentPaper is not null);
            string wanted = page.currentGroup[0];
            var next = page.cols
                .Where(flower => !flower.isOk && flower.IsLive && flower.Node.Name == wanted && flower.Destination is not null)
                .MinBy(flower => MathF.Abs(flower.Node.ScreenPosition.x - Screen.Center.x));
            if (next is null)
                Wait(0.2f);
            else
                Place(next, next.Destination!);
        }
    }
}
