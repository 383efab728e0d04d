namespace Plinkaroo.Levels.PopsicleForTwo;

sealed class PopsicleForTwoWalkthrough : Walkthrough<PopsicleForTwoPage>
{
    protected override void Play()
    {
        // Rest a finger on the pop where the halves meet and watch the marker. A mistimed first tap, the marker far from the green, breaks it
        // unevenly; with a whole pop back, wait until the marker is well inside the green zone and tap to snap it in two.
        var bar = page._reactionBar;
        float FromZone() => MathF.Abs(bar.pointerTrans.X - bar.greenArea.X);
        MoveTo(page._rtSuccessRp["seam"]);
        Wait(1.4f);
        Until(() => !page._isGamePause && FromZone() > 380);
        Tap(Pointer);
        Until(() => !page._isGamePause);
        Wait(0.6f);
        Until(() => FromZone() < 40);
        Tap(Pointer);
    }
}
