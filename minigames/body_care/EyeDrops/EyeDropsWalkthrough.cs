namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        Node flank = page.handRt["squeezeHere"];
        // The finger keeps on the bottle's flank, just off it, while the bottle sweeps to and fro twice, the ring grey while it
        // is away from the sore eye; as the bottle comes over the eye again and the ring turns green, the finger squeezes it.
        const float Quick = 10000;
        MoveTo(flank, speed: Quick);
        Repeat(() => Steer(flank, speed: Quick), () => page.handRt.X - eyeX > 650);
        Repeat(() => Steer(flank, speed: Quick), () => page.handRt.X - eyeX < -300);
        Repeat(() => Steer(flank, speed: Quick), () => page.handRt.X - eyeX > 650);
        Repeat(() => Steer(flank, speed: Quick), () => page.handRt.X - eyeX < -300);
        Repeat(() => Steer(flank, speed: Quick), () => MathF.Abs(page.handRt.X - eyeX) < 15);
        // The finger stays down while the drop falls into the eye.
        Hold(Pointer, 0.9f);
    }
}
