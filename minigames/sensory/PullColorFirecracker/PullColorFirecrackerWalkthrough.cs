namespace Plinkaroo.Levels.PullColorFirecracker;

sealed class PullColorFirecrackerWalkthrough : Walkthrough<PullColorFirecrackerPage>
{
    /// <summary>How low a stroke may take the finger, so that the hand stays on screen.</summary>
    const float Lowest = -860;

    protected override void Play()
    {
        // Pull the ring down in long strokes; the last one, with the ring all the way down, pops it: a short sharp tug is enough.
        var ring = One<PullColorFirecrackerController>();
        while (!page.isok)
        {
            // Take it by its lower rim, so the ring stays in sight above the fingertip.
            Press(((Spot)ring).Offset((0, -105)));
            float room = Pointer.y - Lowest;
            MoveBy((0, page.Ratio > 0.99f ? -260 : -MathF.Max(340, room)), speed: 900);
            Release();
        }
    }
}
