/*
 * Aims the target's top away from the finger, less an offset taken at the drag's first move, so
 * that grabbing it causes no jump.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Turns its target as the finger goes round it, starting from the angle that it had.</summary>
public class STurnAroundComponent : Controller
{
    public Node target = null!;

    protected Vector3 beginEuler;
    protected float offsetZ;
    protected bool isFirst = true;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        offsetZ = 0;
        isFirst = true;
        beginEuler = target.LocalEuler;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        target.Up = (target.ScreenPosition - e.Position).Normalized;
        // From 30° with a first aim of 100°, the offset is 70 and the target stays at 30°; a later
        // aim of 120° gives 50°.
        if (isFirst)
            offsetZ = target.LocalAngle - beginEuler.z;
        isFirst = false;
        target.Angle -= offsetZ;
    }

    protected override void OnStart() => target ??= Node;
}
