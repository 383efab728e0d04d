namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        // The finger waits where the bottle's flank comes when it is over the sore eye, while the bottle sweeps over the eye
        // once, on to the far side and back; as it comes under the finger again, the finger squeezes it.
        MoveTo(EyeDropsScene.SqueezeSpot);
        Until(() => page.handRt.X - eyeX > 650);
        Until(() => MathF.Abs(page.handRt.X - eyeX) < 15);
        // The finger stays down while the drop falls into the eye.
        Hold(Pointer, 0.9f);
    }
}
