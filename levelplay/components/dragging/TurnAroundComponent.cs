namespace Plinkaroo.LevelPlay;

/// <summary>A page that turns its target at a steady speed, the way round that the finger moves in the quarter that it touches.</summary>
public class TurnAroundComponent : UILevel
{
    public Node target = null!;

    /// <summary>The quarters' outer edges, compared with world points. A template that sets the target sets these too.</summary>
    public Vector3 Left, Right, Up, Down;

    /// <summary>Degrees a second.</summary>
    public float speed = 100;

    /// <summary>Turn the target through its body.</summary>
    public bool usePhysicRotate;

    protected E_ClickPosType CurretClickType;
    protected float currentEuler;
    protected Vector2 lastPos;

    bool _isClockwiseRotate;

    public static E_ClickPosType ChangePosType(Vector2 scenePos, Vector3 centerPos, Vector3 leftPos, Vector3 UpPos, Vector3 rightPos, Vector3 downPos)
    {
        var (x, y) = Camera.Main.ScreenToWorld(scenePos).XY;
        if (centerPos.y <= y && y <= UpPos.y && centerPos.x <= x && x <= rightPos.x)
            return E_ClickPosType.TopRight;
        if (centerPos.y < y && y < UpPos.y && leftPos.x < x && x < centerPos.x)
            return E_ClickPosType.TopLeft;
        if (downPos.y <= y && y <= centerPos.y && leftPos.x <= x && x <= centerPos.x)
            return E_ClickPosType.DownLeft;
        if (downPos.y < y && y < centerPos.y && centerPos.x < x && x < rightPos.x)
            return E_ClickPosType.DownRight;
        return E_ClickPosType.None;
    }

    /// <summary>Whether the last turn was clockwise.</summary>
    public bool GetResult() => _isClockwiseRotate;

    public override void OnBeginDrag(PointerEvent e) => lastPos = e.Position;

    public override void OnDrag(PointerEvent e)
    {
        CurretClickType = ChangePosType(e.Position, target.Position, Left, Up, Right, Down);
        if (IsClockwise(e.Position - lastPos) is { } clockwise)
            Turn(clockwise);
        lastPos = e.Position;
    }

    protected override void OnStart()
    {
        if (target is not null)
            return;
        target = Node;
        var (center, half) = (target.Anchored, target.Size / 2);
        Left = center - (half.x, 0);
        Right = center + (half.x, 0);
        Up = center + (0, half.y);
        Down = center - (0, half.y);
    }

    /// <summary>Null when the move runs across the circle rather than along it.</summary>
    bool? IsClockwise(Vector2 move) => (CurretClickType, move.x, move.y) switch
    {
        (E_ClickPosType.TopRight, > 0, < 0) or (E_ClickPosType.TopLeft, > 0, > 0) => true,
        (E_ClickPosType.DownLeft, < 0, > 0) or (E_ClickPosType.DownRight, < 0, < 0) => true,
        (E_ClickPosType.TopRight, < 0, > 0) or (E_ClickPosType.TopLeft, <= 0, <= 0) => false,
        (E_ClickPosType.DownLeft, >= 0, < 0) or (E_ClickPosType.DownRight, > 0, > 0) => false,
        (E_ClickPosType.None, _, _) => _isClockwiseRotate,
        _ => null,
    };

    void Turn(bool clockwise)
    {
        _isClockwiseRotate = clockwise;
        float step = (clockwise ? -speed : speed) * Time.Delta;
        currentEuler += step;
        if (usePhysicRotate)
            target.Get<Body>().MoveRotation(currentEuler);
        else
            target.Angle += step;
    }
}
