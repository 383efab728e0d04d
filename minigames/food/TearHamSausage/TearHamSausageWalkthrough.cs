namespace Plinkaroo.Levels.TearHamSausage;

sealed class TearHamSausageWalkthrough : Walkthrough<TearHamSausagePage>
{
    protected override void Play()
    {
        // Pull each strip down from its top in short strokes, the right one first, until it comes off.
        foreach (var side in new[] { "R", "L" })
        {
            var strip = page.ham["pocket" + side];
            var pocket = strip.Get<TearHamPocketController>();
            Until(() => pocket.Enabled);
            while (!pocket.isok)
                DragBy(strip["tab"], (0, -520), speed: 1200);
        }
    }
}
