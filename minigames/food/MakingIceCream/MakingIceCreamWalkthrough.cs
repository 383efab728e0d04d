namespace Plinkaroo.Levels.MakingIceCream;

sealed class MakingIceCreamWalkthrough : Walkthrough<MakingIceCreamPage>
{
    protected override void Play()
    {
        var button = One<MakingIceCreamPage.TouchMono>();
        // Hold the button until the cone is heaped full of cream.
        Hold(button, () => page.IsFull);
        Wait(0.6f);
        // Press it again for the sprinkles, and keep the finger down while they rain onto the cream.
        Hold(button, () => page.canCherry);
        // Then the cherry on top.
        Tap(button);
    }
}
