namespace Plinkaroo.Levels.SquirrelLookingForFood;

/// <summary>The knob of a stick that stays in its corner. Its lean is measured from where the finger went down.</summary>
sealed class SquirrelLookingForFoodJoystickController : GrabController<SquirrelLookingForFoodPage>
{
    /// <summary>The knob's travel, as a share of the base's width.</summary>
    public float radiusFactor = 0.65f;

    public float maxBeamLen = 405;
    public Node beamTrans = null!;

    Vector2 originAnchoredPos, pointerDownLocal, input;

    Node parentRT => Node.Parent!;

    public Vector2 GetInput() => input;

    public float GetInputStrength() => input.Length;

    public float RadiusPx() => MathF.Max(1, MathF.Min(parentRT.Width, parentRT.Height) * radiusFactor);

    protected override void OnCreate()
    {
        base.OnCreate();
        originAnchoredPos = Node.Anchored;
    }

    protected override void OnGrab(PointerEvent e)
    {
        pointerDownLocal = e.LocalIn(parentRT);
        Node.KillTweens();
        beamTrans.KillTweens();
    }

    protected override void OnMove(PointerEvent e)
    {
        var offset = (e.LocalIn(parentRT) - pointerDownLocal).ClampLength(RadiusPx());
        input = offset / RadiusPx();
        Node.Anchored = originAnchoredPos + offset;
        beamTrans.Turned(offset.Angle - 90).Sized(beamTrans.Width, maxBeamLen * input.Length);
    }

    protected override void OnRelease()
    {
        input = Vector2.Zero;
        Node.AnchorTo(originAnchoredPos, 0.2f);
        beamTrans.SizeTo((beamTrans.Width, 0), 0.2f);
    }
}
