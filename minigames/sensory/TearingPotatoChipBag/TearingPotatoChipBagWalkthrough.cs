namespace Plinkaroo.Levels.TearingPotatoChipBag;

sealed class TearingPotatoChipBagWalkthrough : Walkthrough<TearingPotatoChipBagPage>
{
    protected override void Play()
    {
        // Wait over the bag for the marker to come into the middle of the green zone, then tap.
        var bag = Root["theBag/bag1"];
        MoveTo(bag);
        Until(() => !page._isGamePause && page.ReactionBar.isSuccess() && !page.ReactionBar.isPaused
            && MathF.Abs(page.ReactionBar.pointerTrans.X - page.ReactionBar.greenArea.X) < 50);
        Tap(Pointer);
    }
}
