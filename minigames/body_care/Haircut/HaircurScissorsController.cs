namespace Plinkaroo.Levels.Haircut;

/// <summary>The scissors: held, they snip open and shut without end and cut whatever their blades pass over.</summary>
sealed class HaircurScissorsController : DragController<HaircutPage>
{
    /// <summary>Degrees that each blade stands open.</summary>
    const float Open = 29;

    public Node rtLeftHandle = null!, rtRightHandle = null!;

    /// <summary>The blades' reach.</summary>
    public Node rtCutRange = null!;

    public HaircutDirController dirController = new();

    /// <summary>Canvas units that the scissors keep below the top band.</summary>
    public float topMargin;

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        StartAnim();
        _PlayAMB("jiandaoyidong");
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Position = Node.Position.WithZ(0);
        Node.Anchored = Node.ClampRectToCanvas(page.Node, -50, 50, -200, -topMargin);
        page.CutHair(rtCutRange, dirController);
    }

    protected override void OnRelease()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        StopAnim();
        _StopAMB("jiandaoyidong");
    }

    /// <summary>Shut, then snip open and shut without end.</summary>
    public void StartAnim()
    {
        rtLeftHandle.KillTweens();
        rtRightHandle.KillTweens();
        rtLeftHandle.LocalTurnTo(0, 0.1f);
        rtRightHandle.LocalTurnTo(0, 0.1f).OnComplete(() =>
        {
            rtLeftHandle.LocalTurnTo(-Open, 0.1f).Yoyo(-1);
            rtRightHandle.LocalTurnTo(Open, 0.1f).Yoyo(-1);
        });
    }

    /// <summary>Stands open.</summary>
    public void StopAnim()
    {
        rtLeftHandle.KillTweens();
        rtRightHandle.KillTweens();
        rtLeftHandle.LocalTurnTo(-Open, 0.1f);
        rtRightHandle.LocalTurnTo(Open, 0.1f);
    }
}
