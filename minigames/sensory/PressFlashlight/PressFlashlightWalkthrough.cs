namespace Plinkaroo.Levels.PressFlashlight;

sealed class PressFlashlightWalkthrough : Walkthrough<PressFlashlightPage>
{
    /// <summary>The lever's turn, read in [0, 360), once it is all but down (the stroke ends at 310).</summary>
    const float NearlyDown = 311;

    protected override void Play()
    {
        // Each pump pushes the grip down with the lever, and lets go once it is down, ready for the next.
        var lever = Root["flashLight/button"];
        var grip = Root["flashLight/button/grip"];
        while (!page.isGamePause)
        {
            Press(grip);
            Repeat(() => Steer(grip), () => page.isGamePause || !page.isPressing || lever.LocalAngle is > 180 and <= NearlyDown);
            Release();
        }
    }
}
