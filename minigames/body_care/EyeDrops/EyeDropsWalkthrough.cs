namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        Node flank = page.handRt["squeezeHere"];
        // The finger rides along the bottle's flank, just off it, while the bottle sweeps over the sore eye once, on to the
        // far side and back; as the bottle comes over the eye again, the finger squeezes it.
        MoveTo(flank);
        Repeat(() => Steer(flank), () => page.handRt.X - eyeX > 650);
        Repeat(() => Steer(flank), () => MathF.Abs(page.handRt.X - eyeX) < 15);
        // The finger stays down while the drop falls into the eye.
        Hold(Pointer, 0.9f);
    }
}
