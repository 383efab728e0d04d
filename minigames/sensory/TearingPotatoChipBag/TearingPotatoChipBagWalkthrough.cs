namespace Plinkaroo.Levels.TearingPotatoChipBag;

sealed class TearingPotatoChipBagWalkthrough : Walkthrough<TearingPotatoChipBagPage>
{
    protected override void Play()
    {
        // Wait over the seal for the marker to come into the middle of the green zone, then tap.
        MoveTo(TearingPotatoChipBagScene.SealAt);
        Until(() => !page._isGamePause && page.ReactionBar.isSuccess() && !page.ReactionBar.isPaused
            && MathF.Abs(page.ReactionBar.pointerTrans.X - page.ReactionBar.greenArea.X) < 50);
        // The tap lands as the finger goes down; it stays on the seal while the crisps fly.
        Hold(Pointer, 1.2f);
    }
}
