namespace Plinkaroo.Levels.Wipers;

/// <summary>A lever of the console. Pushed up it turns its joint to the left, pulled down to the right.</summary>
sealed class WiperHandlerController : GrabController<WipersPage>
{
    const float Lowest = -280, Highest = 360;
    const float originPosY = 8, originScale = 0.01f;

    /// <summary>0 until the first drag.</summary>
    public float rotationDirection;

    Node beamTrans => Node["../beam"];

    protected override void OnCreate() => (Node.Y, beamTrans.Scale) = (originPosY, (1, originScale, 1));

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        beamTrans.KillTweens();
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Y = Maths.Clamp(e.LocalIn(Node.Parent!).y, Lowest, Highest);
        beamTrans.Scale = (1, Maths.Lerp(-0.8f, 1, Maths.InverseLerp(Lowest, Highest, Node.Y)), 1);
        rotationDirection = Node.Y < originPosY ? -1 : 1;
    }

    protected override void OnRelease()
    {
        Vibrate();
        _PlaySFX("qizhongkaishi");
        Node.AnchorYTo(originPosY, 0.2f);
        beamTrans.ScaleYTo(originScale, 0.2f);
    }
}
