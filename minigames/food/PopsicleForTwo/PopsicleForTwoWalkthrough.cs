namespace Plinkaroo.Levels.PopsicleForTwo;

sealed class PopsicleForTwoWalkthrough : Walkthrough<PopsicleForTwoPage>
{
    protected override void Play()
    {
        // Wait over the bar until the marker runs into the green zone, then tap to snap the pop in two.
        var bar = page._reactionBar;
        MoveTo(bar.greenArea);
        Until(() => !page._isGamePause && bar.isSuccess());
        Tap(Pointer);
    }
}
