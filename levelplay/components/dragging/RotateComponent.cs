namespace Plinkaroo.LevelPlay;

/// <summary>A page that spins its target by the sideways part of a drag: to the right is anticlockwise.</summary>
public class RotateComponent : UILevel
{
    public Node target = null!;

    /// <summary>Degrees a second.</summary>
    public float speed = 80;

    public bool isReverse;

    protected Vector2 lastPos;

    public override void OnBeginDrag(PointerEvent e) => lastPos = e.Position;

    public override void OnDrag(PointerEvent e)
    {
        float sideways = (e.Position - lastPos).Normalized.x;
        target.Angle += (isReverse ? -sideways : sideways) * speed * Time.Delta;
        lastPos = e.Position;
    }

    protected override void OnStart() => target ??= Node;
}
