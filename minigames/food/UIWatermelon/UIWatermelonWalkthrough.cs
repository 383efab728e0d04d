namespace Plinkaroo.Levels.UIWatermelon;

sealed class UIWatermelonWalkthrough : Walkthrough<UIWatermelonPage>
{
    protected override void Play()
    {
        // Each seed still in the melon, from the top row down, pulled out and down towards the bottom of the screen.
        foreach (var seed in page.parent.Children.Where(seed => seed.Active).ToList())
            DragBy(seed, (120, -520));
    }
}
