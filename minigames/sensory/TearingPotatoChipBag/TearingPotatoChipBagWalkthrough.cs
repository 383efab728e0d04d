namespace Plinkaroo.Levels.TearingPotatoChipBag;

sealed class TearingPotatoChipBagWalkthrough : Walkthrough<TearingPotatoChipBagPage>
{
    protected override void Play()
    {
        // Wait over the bag for the marker to come into the green zone, then tap.
        var bag = Root["theBag/bag1"];
        MoveTo(bag);
        Until(() => !page._isGamePause && page.ReactionBar.isSuccess() && !page.ReactionBar.isPaused);
        Tap(Pointer);
    }
}
