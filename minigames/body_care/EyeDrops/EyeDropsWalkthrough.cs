namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    /// <summary>How far right the finger rides with the bottle; it waits there while the bottle turns at the screen's side.</summary>
    const float RideTo = 300;

    protected override void Play()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        Node flank = page.handRt["squeezeHere"];
        // The finger keeps on the bottle's right flank while the bottle sweeps to and fro twice, the ring grey while it is away
        // from the sore eye; as the bottle comes over the eye again and the ring turns green, the finger squeezes it.
        const float Quick = 10000;
        MoveTo(flank, speed: Quick);
        for (int sweep = 0; sweep < 2; sweep++)
        {
            Repeat(() => Steer(flank, speed: Quick), () => page.handRt.X > RideTo);
            Until(() => page.handRt.X > RideTo + 200);
            Until(() => page.handRt.X < RideTo);
            Repeat(() => Steer(flank, speed: Quick), () => page.handRt.X - eyeX < -300);
        }
        Repeat(() => Steer(flank, speed: Quick), () => MathF.Abs(page.handRt.X - eyeX) < 15);
        // The finger stays down while the drop falls into the eye.
        Hold(Pointer, 0.9f);
    }
}
