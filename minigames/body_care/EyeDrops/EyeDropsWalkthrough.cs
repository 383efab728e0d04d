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
        // The finger stays on the paused bottle until the drop has splashed.
        Press(Pointer);
        Until(() => !page.isDroping);
        Release();
        // Then ride along on the doctor's fingers, and squeeze again just as the bottle comes over the mark.
        var fingers = ((Spot)Root["Hand"]).Offset(EyeDropsScene.Fingers);
        Repeat(() => Steer(fingers, speed: 4000), () => MathF.Abs(page.handRt.X - eyeX) < 30, seconds: 10);
        Press(Pointer);
        Wait(1.2f);
        Release();
    }
}
