namespace Plinkaroo.Levels.OpeningCans;

sealed class OpeningCansWalkthrough : Walkthrough<OpeningCansPage>
{
    protected override void Play()
    {
        // Wait over the ring until the needle runs into the green zone, then tap.
        var bar = page.reactionBar;
        MoveTo(page.ring);
        Until(() => !page.isInAnim && bar.isSuccess());
        Tap(Pointer);
    }
}
