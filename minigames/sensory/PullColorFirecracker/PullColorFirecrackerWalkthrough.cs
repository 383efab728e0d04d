namespace Plinkaroo.Levels.PullColorFirecracker;

sealed class PullColorFirecrackerWalkthrough : Walkthrough<PullColorFirecrackerPage>
{
    protected override void Play()
    {
        // Pull the ring down in strokes; the last one, with the ring all the way down, pops it: a short sharp tug is enough.
        var ring = One<PullColorFirecrackerController>();
        while (!page.isok)
        {
            Press(ring);
            MoveBy((0, page.Ratio > 0.99f ? -260 : -340), speed: 900);
            Release();
        }
    }
}
