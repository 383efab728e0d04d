namespace Plinkaroo.Levels.DrawLipstick;

sealed class DrawLipstickWalkthrough : Walkthrough<DrawLipstickPage>
{
    protected override void Play()
    {
        // Take the lipstick by its case, colour her lips all over with its tip, and lift it.
        var stick = One<LipStickController>();
        Press(stick.Node["grip"]);
        Clean(stick.lipStickRawImage, tip: stick.lipStiackHand, speed: 1600);
        Release();
    }
}
