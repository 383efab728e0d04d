namespace Plinkaroo.Levels.WipingBucket;

sealed class WipingBucketWalkthrough : Walkthrough<WipingBucketPage>
{
    protected override void Play()
    {
        var cloth = page.cloth;
        foreach (var side in page.stains.GroupBy(stain => stain.Node.Parent))
        {
            Press(cloth);
            foreach (var stain in side)
                Clean(stain, tip: cloth, speed: 1400);
            Release();
            Wait(0.6f);
        }
    }
}
