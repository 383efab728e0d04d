namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        // A press anywhere squeezes: the finger waits at the ring's outer edge, clear of the bottle, while the bottle sweeps
        // past the eye once; as it comes back over the eye, it squeezes.
        MoveTo(EyeDropsScene.TapSpot);
        Until(() => MathF.Abs(page.handRt.X - eyeX) > 200);
        Until(() => MathF.Abs(page.handRt.X - eyeX) < 30);
        // The finger stays down while the drop falls into the eye.
        Hold(Pointer, 0.9f);
    }
}
