namespace Plinkaroo.Levels.OpeningCans;

sealed class OpeningCansWalkthrough : Walkthrough<OpeningCansPage>
{
    protected override void Play()
    {
        // Wait over the bar until the marker runs into the green zone, then tap.
        var bar = page.reactionBar;
        MoveTo(bar.greenArea);
        Until(() => !page.isInAnim && bar.isSuccess());
        Tap(Pointer);
    }
}
