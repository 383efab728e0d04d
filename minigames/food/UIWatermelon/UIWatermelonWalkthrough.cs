namespace Plinkaroo.Levels.UIWatermelon;

sealed class UIWatermelonWalkthrough : Walkthrough<UIWatermelonPage>
{
    protected override void Play()
    {
        // Each seed still in the melon, from the top row down, pulled out and let go over the bowl on the sand.
        var bowl = ((Spot)page.Node["bowl"]).Offset((0, 150));
        foreach (var seed in page.parent.Children.Where(seed => seed.Active).ToList())
            Drag(seed, bowl);
    }
}
