namespace Plinkaroo.Levels.TearingPotatoChipBag;

sealed class TearingPotatoChipBagWalkthrough : Walkthrough<TearingPotatoChipBagPage>
{
    protected override void Play()
    {
        // Wait just under the seal's tear notch for the marker to come into its middle, then tap there.
        var zone = page.ReactionBar.greenArea;
        MoveTo(((Spot)zone).Offset((0, -50)), speed: 5000);
        Wait(0.8f);
        Until(() => !page._isGamePause && page.ReactionBar.isSuccess() && !page.ReactionBar.isPaused
            && MathF.Abs(page.ReactionBar.pointerTrans.X - zone.X) < 50);
        Tap(Pointer);
    }
}
