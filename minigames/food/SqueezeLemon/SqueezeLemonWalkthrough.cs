namespace Plinkaroo.Levels.SqueezeLemon;

sealed class SqueezeLemonWalkthrough : Walkthrough<SqueezeLemonPage>
{
    protected override void Play()
    {
        // One tap on the lemon for each squeeze, waiting for the fingers to settle, and one more to burst it.
        var hand = ((Spot)page.hand).Offset(SqueezeLemonScene.PressAt);
        while (!page.isok)
        {
            Until(() => !page.isInAnim);
            Tap(hand);
            Wait(0.15f);
        }
    }
}
