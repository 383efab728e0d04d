namespace Plinkaroo.Levels.MarkingRiceCake;

sealed class MarkingRiceCakeWalkthrough : Walkthrough<MarkingRiceCakePage>
{
    protected override void Play()
    {
        // Tap the mortar's front, blow after blow, so the rice stays in sight as it grows smooth.
        var front = ((Spot)page.bowl).Offset((0, -40));
        Repeat(() =>
        {
            Until(() => !page.isInAnim);
            Tap(front);
        }, () => page.isOK);
    }
}
