namespace Plinkaroo.Levels.HookRing;

sealed class HookRingWalkthrough : Walkthrough<HookRingPage>
{
    protected override void Play()
    {
        var hook = Root["hook"];
        // Hold the hook by its shank, above the bend, so the ring stays in sight.
        var shank = ((Spot)hook).Offset((60, 90));
        // Take the hook down into the well until it snaps onto the ring.
        Drag(shank, (69, -710), speed: 1400);
        Until(() => page.Stage == 1 && !page.IsSnapping);
        // Then haul it up, stroke after stroke: it rises a third as far as the finger.
        while (!page.IsWin)
            DragBy(shank, (0, 900));
    }
}
