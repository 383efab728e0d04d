namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        // A press anywhere squeezes: the finger waits on her jaw, well under the ring, while the bottle sweeps over the eye
        // once, on to the far side and back; as it comes over the eye again, it squeezes.
        MoveTo(EyeDropsScene.TapSpot);
        Until(() => page.handRt.X - eyeX > 650);
        Until(() => MathF.Abs(page.handRt.X - eyeX) < 30);
        // The finger stays down while the drop falls into the eye.
        Hold(Pointer, 0.9f);
    }
}
