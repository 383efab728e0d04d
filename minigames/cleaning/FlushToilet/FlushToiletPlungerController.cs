namespace Plinkaroo.Levels.FlushToilet;

/// <summary>The plunger. Free, it follows the finger; seated in a hole, the finger pumps its handle until it pops off.</summary>
sealed class FlushToiletPlungerController : DragController<FlushToiletPage>
{
    /// <summary>The handle's travel, in the bone's units, after which an upward stroke frees the plunger.</summary>
    const float PumpsToFree = 20;

    /// <summary>Carries the handle and the top of the rubber cup. One of its units is a world unit of finger travel.</summary>
    public Node mainBone = null!;

    public FlushToiletHoleController? currentHole;

    float mainBoneDelta, operateDistance;
    bool wasRising = true;

    public bool isInHole => currentHole is not null;

    protected override bool Follows => !isInHole;

    public void SetHole(FlushToiletHoleController hole)
    {
        (currentHole, operateDistance) = (hole, 0);
        Node.KillTweens();
        Node.AnchorTo(hole.Node.Anchored + FlushToiletPage.Seat, 0.1f);
    }

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        mainBoneDelta = mainBone.Y - e.World.y;
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isInHole)
        {
            Pump(Maths.Clamp(mainBoneDelta + e.World.y, -3, 0.5f));
            return;
        }
        var reach = Screen.Center - Node.Size / 2;
        Node.Anchored = Vector2.Clamp(Node.Anchored, -reach, reach.WithY(Screen.Center.y));
        if (!page.CheckOnHole(this))
            return;
        _PlaySFX("xipan1");
        mainBoneDelta = mainBone.Y - e.World.y;
    }

    protected override void OnRelease() => Vibrate();

    void Pump(float height)
    {
        float rise = height - mainBone.Y;
        mainBone.Y = height;
        operateDistance += MathF.Abs(rise);
        if (operateDistance > PumpsToFree && rise > 0)
            ComeFree();
        else if (rise != 0 && rise > 0 != wasRising)
            Squelch(rise);
    }

    /// <summary>The handle has changed direction.</summary>
    void Squelch(float rise)
    {
        wasRising = rise > 0;
        if (MathF.Abs(rise) > 0.03f && Rand.Chance(0.8f))
            _PlaySFX($"xiangjiaojiya{Rand.Int(1, 6)}");
    }

    void ComeFree()
    {
        // The finger has to take hold afresh.
        UnLock();
        Node.KillTweens();
        Node.LocalMoveTo((Rand.Int(-150, 150), Rand.Int(400, 500)), 0.1f).Relative().Ease(Ease.OutExpo);
        mainBone.Y = 0;
        _PlaySFX("xipan2");
        currentHole!.OutSomething();
        currentHole = null;
        Vibrate();
    }
}
