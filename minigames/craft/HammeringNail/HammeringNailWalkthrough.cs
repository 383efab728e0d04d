namespace Plinkaroo.Levels.HammeringNail;

sealed class HammeringNailWalkthrough : Walkthrough<HammeringNailPage>
{
    protected override void Play()
    {
        var hammer = One<HammeringNailController>();
        // The grip held just right of the nail's head, a little below where the head's face strikes, following the nail down.
        var strike = ((Spot)page.nailTrans).Offset(new Vector2(HammeringNailScene.ReachAcross, (HammeringNailScene.NailHeadY + HammeringNailScene.GripLift) * HammeringNailScene.ToolScale));
        // One blow at a time: the finger lifts as the face lands, so the hammer rests on the nail's head between blows.
        while (!page.isOk)
        {
            Press(strike);
            Until(() => hammer.isHit || page.isOk);
            Release();
            Wait(0.15f);
        }
    }
}
