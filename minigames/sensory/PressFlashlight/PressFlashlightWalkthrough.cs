namespace Plinkaroo.Levels.PressFlashlight;

sealed class PressFlashlightWalkthrough : Walkthrough<PressFlashlightPage>
{
    /// <summary>The lever's turn, read in [0, 360), once it is all but down (the stroke ends at 310).</summary>
    const float NearlyDown = 311;

    /// <summary>Where the finger's place on the grip lies once the lever is folded down, in canvas units.</summary>
    static readonly Vector2 FoldedGrip = (-384, -468);

    protected override void Play()
    {
        // Each pump pushes the grip down with the lever, and lets go once it is down, ready for the next.
        var lever = Root["flashLight/button"];
        var grip = Root["flashLight/button/pressAt"];
        while (!page.isGamePause)
        {
            Press(grip);
            // Straight down the body to where the grip folds, not chasing the torch's trembling.
            MoveTo(FoldedGrip, speed: 480);
            Until(() => page.isGamePause || !page.isPressing || lever.LocalAngle is > 180 and <= NearlyDown);
            Release();
        }
    }
}
