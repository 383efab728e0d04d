namespace Plinkaroo.Levels.SqueezeShampoo;

sealed class SqueezeShampooWalkthrough : Walkthrough<SqueezeShampooPage>
{
    /// <summary>Finger travel for one push: it takes the head well below the height that squirts.</summary>
    const float Stroke = 300;

    protected override void Play()
    {
        // Keep pumping without letting go, so the shampoo never sinks back.
        Press(Root["bottle/straw_up/handler/grip"]);
        Repeat(() =>
        {
            MoveBy((0, -Stroke));
            MoveBy((0, Stroke));
        }, () => page.isThirdOk, seconds: 80);
        Release();
    }
}
