namespace Plinkaroo.Levels.MarkingRiceCake;

sealed class MarkingRiceCakeWalkthrough : Walkthrough<MarkingRiceCakePage>
{
    protected override void Play()
    {
        // Tap on the rice, blow after blow, until the cake is smooth.
        var rice = page.rice;
        Repeat(() =>
        {
            Until(() => !page.isInAnim);
            Tap(rice);
        }, () => page.isOK);
    }
}
