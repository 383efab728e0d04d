/*
 * Steers towards the nearest cow until its isFollow is set, then picks again, ending when MinBy
 * finds none left.
 */
namespace Plinkaroo.Levels.UfosuckingCow;

sealed class UfosuckingCowWalkthrough : JoystickWalkthrough<UfosuckingCowPage>
{
    protected override void Play()
    {
        while (page.cowsArray.Where(cow => !cow.isFollow).MinBy(cow => WayTo(cow).Length) is { } nearest)
            Repeat(() => Push(WayTo(nearest)), () => nearest.isFollow);
    }

    static Vector2 WayTo(Node cow) => cow.Position - page.ufoCol.Node.Position;
}
