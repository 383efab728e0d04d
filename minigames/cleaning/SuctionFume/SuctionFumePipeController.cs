/*
 * Each fixed step goes through the page's puffs: while the extractor is held, those inside the
 * nozzle's window are timed and may be caught, and the others are told to settle. Grabbing and
 * releasing both go through Switch, so the nozzle's pull, the sound and the lift change together.
 * A catch starts the puff's own entry animation and takes it off the page at once, but releases it
 * only when that animation ends.
 */
namespace Plinkaroo.Levels.SuctionFume;

/// <summary>The extractor, which sucks for as long as it is held.</summary>
sealed class SuctionFumePipeController : DragController<SuctionFumePage>
{
    /// <summary>Canvas units from the nozzle within which suction counts, and within which a puff can be caught.</summary>
    const float ReachBelow = 500, ReachAbove = 250, ReachAside = 400, CatchDistance = 250;

    const float CatchSeconds = 0.13f;

    public Node _rtPointer = null!, _rtPipeLimitRange = null!;

    IAMB _xiAMB = null!;
    Cooldown gulp;

    public void Close()
    {
        Lock();
        _xiAMB.FadeVolumeTo(0, 0.1f);
    }

    protected override void OnStart() => _xiAMB = _PlayAMB("xichengqixunhuan").SetVolume(0);

    protected override Vector2 Limit(Vector2 wanted) => _rtPipeLimitRange.WorldRect.Clamp(wanted);

    protected override void OnGrab(PointerEvent e) => Switch(on: true);

    protected override void OnRelease() => Switch(on: false);

    protected override void OnFixedStep()
    {
        // Counts down, so that a puff taken out by Catch does not shift those still to be visited.
        for (int i = page.FumeCoverTimeDic.Count - 1; i >= 0; i--)
        {
            var puff = page.FumeCoverTimeDic[i];
            // Points from the puff to the nozzle, so a positive y is a puff below: 400 below is in
            // reach, 300 above is not.
            var way = (_rtPointer.Position - puff.Node.Position).XY * Screen.UnitsPerWorldUnit;
            if (!IsHeld || MathF.Abs(way.x) >= ReachAside || way.y >= ReachBelow || way.y <= -ReachAbove)
                puff.Settle();
            else if ((puff.absTime += Time.FixedStep) > CatchSeconds && way.Length < CatchDistance)
                Catch(puff);
        }
    }

    void Switch(bool on)
    {
        _rtPointer.Get<PointEffector>().Enabled = on;
        _xiAMB.FadeVolumeTo(on ? 0.5f : 0, 0.1f);
        Node.Lift(on ? 1 : 0.9f, 0.1f);
        Vibrate();
    }

    void Catch(SuctionFumeController puff)
    {
        puff.Enter(_rtPointer, then: () => page.ReleaseFume(puff));
        page.RemoveFume(puff);
        AbsAnim();
    }

    void AbsAnim()
    {
        if (gulp.Ready(0.2f))
            Node["model"].ScaleTo(0.95f, 0.9f, 0.1f).Ease(Ease.InOutSine).Then(Node["model"].ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
    }
}
