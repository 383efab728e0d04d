namespace Plinkaroo.Levels.PressFlashlight;

sealed class PressFlashlightWalkthrough : Walkthrough<PressFlashlightPage>
{
    protected override void Play()
    {
        // Each pump is held until the lever is down, then let go at once for the next.
        var grip = Root["flashLight/button/grip"];
        while (!page.isGamePause)
            Hold(grip, 0.5f);
    }
}
