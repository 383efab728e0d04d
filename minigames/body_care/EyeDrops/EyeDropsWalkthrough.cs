namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        // Watch the bottle go across once, then wait on the drop button and squeeze as it comes over the sore eye.
        var eye = Root["Head/EyeFalse"];
        float eyeX = eye.Parent!.X + eye.X * eye.Parent.Scale.x;
        MoveTo(EyeDropsScene.PressAt);
        Wait(2.4f);
        Until(() => MathF.Abs(page.handRt.X - eyeX) < 30);
        // Squeeze, and keep the finger down while the drop falls.
        Press(Pointer);
        Wait(1.2f);
        Release();
    }
}
