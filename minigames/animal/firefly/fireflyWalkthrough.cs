/*
 * Plays the level by dragging one fly at a time into the jar until count equals the size of
 * flysCol.
 */
namespace Plinkaroo.Levels.firefly;

sealed class fireflyWalkthrough : Walkthrough<fireflyPage>
{
    protected override void Play() => Repeat(CatchOne, () => page.count == page.flysCol.Count, seconds: 120);

    void CatchOne()
    {
        var nearest = page.flysCol.Where(fly => fly.Node.Active && !fly.isok).MinBy(fly => MathF.Abs(fly.Node.X))!;
        // The choice stays fixed: a fly at x = 700 is waited for, not swapped.
        Until(() => MathF.Abs(nearest.Node.X) < 600);
        Press(nearest);
        // Up over the rim and down through the jar's mouth.
        var jar = (Spot)page.center;
        Trace([jar.Offset((0, 690)), jar.Offset((0, 250))]);
        Release();
    }
}
