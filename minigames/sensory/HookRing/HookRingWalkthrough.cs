namespace Plinkaroo.Levels.HookRing;

sealed class HookRingWalkthrough : Walkthrough<HookRingPage>
{
    protected override void Play()
    {
        var hook = Root["hook"];
        // Take the hook down into the pipe until it snaps onto the ring.
        Drag(hook, (9, -560), speed: 1400);
        Until(() => page.Stage == 1 && !page.IsSnapping);
        // Then haul it up, stroke after stroke: it rises a third as far as the finger.
        while (!page.IsWin)
            DragBy(hook, (0, 900));
    }
}
