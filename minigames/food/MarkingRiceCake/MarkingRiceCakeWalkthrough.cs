namespace Plinkaroo.Levels.MarkingRiceCake;

sealed class MarkingRiceCakeWalkthrough : Walkthrough<MarkingRiceCakePage>
{
    protected override void Play()
    {
        // Tap the mortar's band, blow after blow, so the rice above stays in sight as it grows smooth.
        var front = page.bowl["front"];
        Repeat(() =>
        {
            Until(() => !page.isInAnim);
            Tap(front);
        }, () => page.isOK);
    }
}
