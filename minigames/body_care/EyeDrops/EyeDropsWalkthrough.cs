namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        // A first squeeze a little late, with the bottle over her cheek: the drop splashes on her face.
        float cheekX = Root["Head"].X + EyeDropsScene.CheekX;
        MoveTo(EyeDropsScene.SqueezeAt(cheekX), speed: 4000);
        Until(() => MathF.Abs(page.handRt.X - cheekX) < 30);
        Tap(Pointer);
        Until(() => !page.isDroping);
        Wait(0.3f);
        // Then wait on the doctor's fingers over the mark, and squeeze just as the bottle comes to it.
        MoveTo(EyeDropsScene.SqueezeAt(eyeX));
        Wait(0.6f);
        Until(() => MathF.Abs(page.handRt.X - eyeX) < 30);
        Press(Pointer);
        Wait(1.2f);
        Release();
    }
}
