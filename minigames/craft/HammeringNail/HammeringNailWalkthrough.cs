namespace Plinkaroo.Levels.HammeringNail;

sealed class HammeringNailWalkthrough : Walkthrough<HammeringNailPage>
{
    protected override void Play()
    {
        var hammer = One<HammeringNailController>();
        // The grip held just right of the nail's head, a little below where the head's face strikes, following the nail down.
        var strike = ((Spot)page.nailTrans).Offset(new Vector2(HammeringNailScene.ReachAcross, (HammeringNailScene.NailHeadY + HammeringNailScene.GripLift) * HammeringNailScene.ToolScale));
        // One blow a press: the hammer comes down onto the head, bounces up and swings down again, and the finger lifts as
        // it comes to rest on the head once more, so that between blows the hammer is seen on the nail.
        while (!page.isOk)
        {
            Press(strike);
            Until(() => hammer.isHit || page.isOk);
            Until(() => page.isOk || hammer.downTween is { IsActive: true } && Lift() < 4);
            Release();
            Wait(0.6f);
        }

        // How far the head is off the bottom of its swing, in degrees.
        float Lift() => Math.Abs((hammer.Node.LocalAngle + 540) % 360 - 180);
    }
}
