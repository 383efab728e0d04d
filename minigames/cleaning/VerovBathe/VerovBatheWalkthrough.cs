/*
 * Plays the level in its order: soap over the dirty layers, taps below the first foam until none
 * is left, then brush strokes until the hair list is empty.
 */
namespace Plinkaroo.Levels.VerovBathe;

sealed class VerovBatheWalkthrough : Walkthrough<VerovBathePage>
{
    protected override void Play()
    {
        var soap = One<VerovBatheSoapController>();
        Press(soap);
        Clean(page._dirtyControllerArray, tip: soap, speed: 1000);
        Release();
        Wait(0.6f);
        Repeat(Splash, () => page._foamSet.Count == 0);
        Until(() => page.brush.canClick);
        Press(page.brush);
        Repeat(Stroke, () => page._verovHairList.Count == 0);
    }

    void Splash() => Tap(new Vector2(page._foamSet[0].ScreenPosition.x - Screen.Center.x, -600), pause: 0.4f);

    /// <summary>
    /// Starts 220 above the first tuft and ends 120 below it, so the stroke crosses it downwards.
    /// </summary>
    void Stroke()
    {
        MoveTo(((Spot)page._verovHairList[0].hair).Offset((0, 220)), tip: page.brush._rtRange);
        MoveBy((0, -340), speed: 1000);
    }
}
