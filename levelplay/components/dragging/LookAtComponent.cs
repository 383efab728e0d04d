namespace Plinkaroo.LevelPlay;

/// <summary>Points its target's top at the finger, within limits.</summary>
public class LookAtComponent : Controller
{
    public Node target = null!;

    /// <summary>Point away from the finger.</summary>
    public bool isBack;

    public float min = -180;
    public float max = 180;

    /// <summary>The step that the angle moves in, in degrees; 0 for none.</summary>
    public int angle;

    /// <summary>The number of steps from upright.</summary>
    protected int lastnum;

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        var way = e.Position - target.ScreenPosition;
        float degrees = Aim(target, isBack ? -way : way, min, max);
        if (angle != 0)
        {
            lastnum = (int)degrees / angle;
            degrees = angle * lastnum;
        }
        target.LocalAngle = degrees;
    }

    /// <summary>Points the object's top along a way, and returns its local angle within the limits.</summary>
    internal static float Aim(Node node, Vector2 way, float min, float max)
    {
        node.Up = way.Normalized;
        return Maths.Clamp(node.LocalAngle > 180 ? node.LocalAngle - 360 : node.LocalAngle, min, max);
    }

    protected override void OnStart() => target ??= Node;
}
