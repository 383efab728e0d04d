namespace Plinkaroo.Levels.WipingBucket;

sealed class WipingBucketWalkthrough : Walkthrough<WipingBucketPage>
{
    protected override void Play()
    {
        var cloth = page.cloth;
        foreach (var side in page.stains.GroupBy(stain => stain.Node.Parent))
        {
            Press(cloth);
            // From the bottom up, so the last wipe leaves the picture in view.
            foreach (var stain in side.OrderBy(stain => stain.Node.Anchored.y))
                Clean(stain, tip: cloth, speed: 1400);
            // Lift the cloth clear of the bucket, so the clean side shows before it turns.
            MoveTo((340, -940), tip: cloth, speed: 1400);
            Wait(1.2f);
            Release();
            Wait(0.6f);
        }
    }
}
