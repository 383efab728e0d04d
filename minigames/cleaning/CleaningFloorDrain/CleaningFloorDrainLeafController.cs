namespace Plinkaroo.Levels.CleaningFloorDrain;

/// <summary>A stuck leaf, which bends after the finger until it tears free.</summary>
sealed class CleaningFloorDrainLeafController : DrainBlocker
{
    /// <summary>Canvas units that the tip has bent when it creaks, when the leaf comes out, and at the most.</summary>
    const float Creak = 20, PullOut = 100, MostBend = 160;

    public Node rtTopBone = null!;

    Vector2 topBoneOrginLocalPos;
    bool isPlaySFX;

    protected override void OnStart() => topBoneOrginLocalPos = rtTopBone.Anchored;

    protected override void OnGrab(PointerEvent e)
    {
        base.OnGrab(e);
        rtTopBone.KillTweens();
        isPlaySFX = false;
    }

    protected override void OnMove(PointerEvent e)
    {
        var bend = (DampedPull(e) * Screen.UnitsPerWorldUnit).ClampLength(MostBend);
        rtTopBone.Anchored = topBoneOrginLocalPos + bend.Rotated(-Node.Angle);
        if (bend.Length > Creak && !isPlaySFX)
        {
            isPlaySFX = true;
            _PlaySFX("zizi");
            Vibrate();
        }
        if (bend.Length <= PullOut)
            return;
        FlyOut(bend.Normalized);
        OnRelease();
        Clear("yezicila02");
    }

    protected override void OnRelease()
    {
        _StopSFX("zizi");
        rtTopBone.AnchorTo(topBoneOrginLocalPos, 0.1f).Ease(Ease.InOutSine);
    }
}
