namespace Plinkaroo.Levels.UIScrew;

sealed class UIScrewWalkthrough : Walkthrough<UIScrewPage>
{
    protected override void Play()
    {
        var drill = One<UIScrewPage.ScrewMono>().Node;
        // Short swipe after swipe to the right along the drill's grip, lifting the finger to go back, so that the finger stays on
        // the drill rather than sweeping on off its battery.
        while (!page.IsWin)
        {
            Press(drill["grip"]);
            MoveBy((240, 0), speed: 900);
            Release();
        }
    }
}
