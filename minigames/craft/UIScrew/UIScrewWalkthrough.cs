namespace Plinkaroo.Levels.UIScrew;

sealed class UIScrewWalkthrough : Walkthrough<UIScrewPage>
{
    protected override void Play()
    {
        var drill = One<UIScrewPage.ScrewMono>().Node;
        // Swipe after swipe to the right from the drill's grip, lifting the finger to go back.
        while (!page.IsWin)
        {
            Press(drill["grip"]);
            MoveBy((700, 0));
            Release();
        }
    }
}
