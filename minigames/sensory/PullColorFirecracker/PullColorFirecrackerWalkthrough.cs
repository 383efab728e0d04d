namespace Plinkaroo.Levels.PullColorFirecracker;

sealed class PullColorFirecrackerWalkthrough : Walkthrough<PullColorFirecrackerPage>
{
    protected override void Play()
    {
        // Pull the ring down in long strokes; the last one, with the ring all the way down, pops it.
        var ring = One<PullColorFirecrackerController>();
        while (!page.isok)
        {
            Press(ring);
            MoveBy((0, -520), speed: 900);
            Release();
        }
    }
}
