/*
 * Steers the hole at the nearest uncaught thing until that one is caught, then chooses again from
 * the hole's new position until none is left.
 */
namespace Plinkaroo.Levels.BlackHole;

sealed class BlackHoleWalkthrough : JoystickWalkthrough<BlackHolePage>
{
    protected override void Play()
    {
        var hole = page._holeController.Node;
        var things = All<BlackHolePlantController>();
        while (things.Where(thing => !thing.IsCaught).MinBy(thing => Vector2.Distance(thing.Node.Position, hole.Position)) is { } nearest)
            Repeat(() => Push(nearest.Node.Position - hole.Position), () => nearest.IsCaught);
        Release();
    }
}
