namespace Plinkaroo.Levels.PopsicleForTwo;

sealed class PopsicleForTwoWalkthrough : Walkthrough<PopsicleForTwoPage>
{
    protected override void Play()
    {
        // Rest a finger on the pop where the halves meet, watch the marker run into the green zone, then tap to snap it in two.
        var bar = page._reactionBar;
        MoveTo(page._rtSuccessRp["seam"]);
        Wait(1);
        Until(() => !page._isGamePause && bar.isSuccess());
        Tap(Pointer);
    }
}
