namespace Plinkaroo.Levels.HookRing;

sealed class HookRingWalkthrough : Walkthrough<HookRingPage>
{
    protected override void Play()
    {
        var hook = Root["hook"];
        // Hold the hook by its eye, well above the bend, so the ring stays in sight.
        var eye = ((Spot)hook).Offset((60, 130));
        // Take the hook down into the well until it snaps onto the ring.
        Drag(eye, (69, -470), speed: 1400);
        Until(() => page.Stage == 1 && !page.IsSnapping);
        // Then haul it up, stroke after stroke: it rises a third as far as the finger.
        while (!page.IsWin)
            DragBy(eye, (0, 900));
    }
}
