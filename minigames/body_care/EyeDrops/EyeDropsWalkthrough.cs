namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        // Ride along on the bottle's body while it sweeps once to the far side, without squeezing.
        Vector2 Ready() => EyeDropsScene.SqueezeAt(MathF.Min(page.handRt.X, 560));
        Repeat(() => Steer(Ready(), speed: 4000), () => page.handRt.X > eyeX + 650, seconds: 10);
        // Then, as it comes back, squeeze just as it is over the sore eye.
        Repeat(() => Steer(Ready(), speed: 4000), () => MathF.Abs(page.handRt.X - eyeX) < 30, seconds: 10);
        Tap(Pointer);
    }
}
