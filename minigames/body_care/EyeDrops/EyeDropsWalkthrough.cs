namespace Plinkaroo.Levels.EyeDrops;

sealed class EyeDropsWalkthrough : Walkthrough<EyeDropsPage>
{
    protected override void Play()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        // A press anywhere squeezes: the finger waits on her cheek just under the ringed eye, clear of the bottle.
        MoveTo(EyeDropsScene.TapSpot);
        // Too late, as a first try often is: on its way back the bottle has gone on just past the eye, and the drop splashes on
        // her cheek beside it.
        Until(() => page.handRt.X > 400);
        Until(() => page.handRt.X < EyeDropsScene.CheekX + 10 && page.handRt.X > EyeDropsScene.CheekX - 50);
        Tap(Pointer);
        Until(() => !page.isDroping);
        // Then squeeze just as the bottle is over the sore eye.
        Until(() => MathF.Abs(page.handRt.X - eyeX) < 30);
        Tap(Pointer);
    }
}
