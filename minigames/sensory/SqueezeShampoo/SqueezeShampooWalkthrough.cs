namespace Plinkaroo.Levels.SqueezeShampoo;

sealed class SqueezeShampooWalkthrough : Walkthrough<SqueezeShampooPage>
{
    /// <summary>Finger travel for one whole stroke of the pump head.</summary>
    const float Stroke = 1010;

    protected override void Play()
    {
        // Keep pumping without letting go, so the shampoo never sinks back.
        Press(Root["bottle/straw_up"]);
        Repeat(() =>
        {
            MoveBy((0, -Stroke));
            MoveBy((0, Stroke));
        }, () => page.isThirdOk, seconds: 80);
        Release();
    }
}
