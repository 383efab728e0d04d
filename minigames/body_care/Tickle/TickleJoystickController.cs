namespace Plinkaroo.Levels.Tickle;

/// <summary>The stick's ball: pushed away from its rest, it steers the hand; a bar joins it to the base.</summary>
sealed class TickleJoystickController : Controller<TicklePage>
{
    /// <summary>Screen pixels the ball may be pushed from its rest.</summary>
    public const float Reach = 300;

    /// <summary>The bar's width, and its length when the ball is pushed all the way.</summary>
    const float BeamWidth = 118, BeamReach = 405;

    public Node baseRect = null!;
    public Node JoystickBeam = null!;
    public Vector2 originJoyBallPos;
    public Vector2 initialPointerPos;
    public Vector2 direction = Vector2.Zero;
    public float handSpeed;

    protected override void OnCreate()
    {
        baseRect = page.Node["Base"];
        JoystickBeam = page.Node["JoystickBeam"];
    }

    protected override void OnStart()
    {
        originJoyBallPos = Node.Anchored;
        JoystickBeam.Anchored = baseRect.Anchored;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        initialPointerPos = e.Position;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        direction = (e.Position - initialPointerPos).ClampLength(Reach);
        handSpeed = 5;
        Node.KillTweens();
        JoystickBeam.KillTweens();
        Node.Anchored = originJoyBallPos + direction;
        JoystickBeam.LocalAngle = MathF.Atan2(direction.y, direction.x) / Maths.Deg2Rad - 90;
        JoystickBeam.Size = (BeamWidth, direction.Length * BeamReach / Reach);
    }

    public override void OnPointerUp(PointerEvent e) => LetGo();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            LetGo();
    }

    void LetGo()
    {
        direction = Vector2.Zero;
        Node.AnchorTo(originJoyBallPos, 0.2f);
        JoystickBeam.SizeTo((BeamWidth, 0), 0.2f);
    }
}
