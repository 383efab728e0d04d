namespace Plinkaroo.Levels.DrawLipstick;

sealed class DrawLipstickWalkthrough : Walkthrough<DrawLipstickPage>
{
    protected override void Play()
    {
        // Take the lipstick by its case, colour her lips all over with its tip, and lift it.
        var stick = One<LipStickController>();
        Press(stick.Node["grip"]);
        // Bring it up to her lips briskly; the colouring itself goes at an even pace.
        MoveTo(stick.lipPicture, tip: stick.lipStiackHand, speed: 3600);
        Clean(stick.lipStickRawImage, tip: stick.lipStiackHand, speed: 1600);
        Release();
    }
}
