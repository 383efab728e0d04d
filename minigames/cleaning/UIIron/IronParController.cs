/*
 * Animates one pooled burst. Born draws the puffs to their jets and starts two endless routines,
 * one rolling the heads and one wagging the tails. Fade shrinks and drives the puffs off, then
 * gives the node back to the pool.
 */
namespace Plinkaroo.Levels.UIIron;

/// <summary>A burst of steam round the iron: puffs whose heads roll and whose tails wag.</summary>
sealed class IronParController : Controller
{
    /// <summary>
    /// The first child of each jet is its puff. The query is lazy, so each loop reads the children
    /// afresh.
    /// </summary>
    public IEnumerable<Node> parList => Node.Children.Select(jet => jet[0]);

    public void Born()
    {
        // The scene places puffs at (0, -150) in their jets, so they shoot outwards from near the
        // iron's middle.
        foreach (var puff in parList)
            puff.LocalMoveTo((0, 0), 0.15f);
        StartRoutine(HeadAnim());
        StartRoutine(ShakeAnim());
    }

    public void Fade()
    {
        foreach (var puff in parList)
        {
            puff["tail"].ScaleTo(0, 0.3f);
            puff["tail"].FadeTo(0, 0.1f);
            puff["head"].FadeTo(0, 0.3f);
            // Each jet points away from the iron.
            puff.LocalMoveTo((0, 50), 0.3f).Relative();
        }
        // The wait equals the longest fade above, so the burst is not returned while still
        // visible.
        Node.After(0.3f, () => Pool.Release(Node));
    }

    IEnumerator HeadAnim()
    {
        while (true)
        {
            foreach (var puff in parList)
                puff["head"].LocalAngle -= 200 * Time.Delta;
            yield return null;
        }
    }

    IEnumerator ShakeAnim()
    {
        // The angle alternates 10, -10, 10, and each turn lasts as long as the pause before the
        // next.
        for (float angle = 10; ; angle = -angle)
        {
            foreach (var puff in parList)
                puff["tail"].LocalTurnTo(angle, 0.15f).Ease(Ease.InOutSine);
            yield return 0.15f;
        }
    }
}
