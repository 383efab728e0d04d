/*
 * Plays the level by spraying dirt that has no foam and then sponging dirt that has, over and over
 * until the win or 150 seconds. Dirt sorts the remaining points by the foam grid, and Work carries
 * one tool over them and home again.
 */
namespace Plinkaroo.Levels.CleanWindows;

sealed class CleanWindowsWalkthrough : Walkthrough<CleanWindowsPage>
{
    /// <summary>Foam lands about this many world units to the left of the spout.</summary>
    static readonly Vector3 Throw = new(1, 0, 0);

    protected override void Play() => Repeat(SprayAndWipe, () => page.IsWin, seconds: 150);

    static IEnumerable<Vector3> Dirt(bool isFoamy) => page.ItemArray.Where(item => !item.IsOk).SelectMany(item => item.DirtyPoints()).Where(point =>
    {
        // The same grid test that decides whether dirt can fade, so the foamy points are those the
        // sponge can clean now.
        var (x, y) = page.foam.CellAt(point);
        return page.foam.CanFadePixel(x, y) == isFoamy;
    });

    void SprayAndWipe()
    {
        var can = One<CleanWindowsWaterCanController>();
        var sponge = One<CleanWindowsSpongeController>();
        // The spout aims to the right of each point, as the foam flies left.
        Work(can, can.pointRt, () => Dirt(isFoamy: false).Select(point => point + Throw), speed: 1100);
        Work(sponge, sponge.brushTextureRt, () => Dirt(isFoamy: true), speed: 2200);
    }

    /// <summary>Goes over the points until few are left, and puts the tool back.</summary>
    void Work(Node tool, Node tip, Func<IEnumerable<Vector3>> points, float speed)
    {
        var home = tool.Anchored;
        // Whole division: from 100 points it stops at 4 or fewer, while from under 25 it goes on
        // until none are left.
        int few = points().Count() / 25;
        float deadline = Time.Now + 12;
        Press(tool);
        Clean(points, () => Time.Now > deadline || !points().Skip(few).Any(), tip, speed);
        MoveTo(home + (0, 100), tool, speed: 3000);
        Release();
        Wait(0.3f);
    }
}
