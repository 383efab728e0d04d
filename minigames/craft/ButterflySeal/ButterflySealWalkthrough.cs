namespace Plinkaroo.Levels.ButterflySeal;

sealed class ButterflySealWalkthrough : Walkthrough<ButterflySealPage>
{
    /// <summary>How far above the stamp its butterfly shows while it is held.</summary>
    const float PreviewLift = 250;

    protected override void Play()
    {
        // The hand shows the first print; then each stamp on the tray goes to an outline of its own.
        Until(() => page.isStart);
        while (!page.IsWin)
        {
            Until(() => page.IsWin || Ready() is not null);
            if (Ready() is not { } seal)
                return;
            var outline = page.currentPaper!.Children.First(child => child.Name == seal.Node.Name && child.Has<Collider>());
            last = seal;
            // Let it land on the tray first, so the hand takes it where it rests.
            Wait(0.55f);
            Press(seal);
            Wait(0.15f);
            var grip = Canvas(seal.Node) - Pointer;
            MoveTo(Canvas(outline) - (0, PreviewLift) - grip, speed: 1400);
            Wait(0.1f);
            Release();
            Until(() => seal.count == ButterflySealPage.PrintsEach || !seal.isInAnim);
        }
    }

    /// <summary>The stamp used last: the other one, which has lain still on the tray the while, goes next.</summary>
    ButterflySealController? last;

    ButterflySealController? Ready()
    {
        if (page.isInPaperAnim || page.hasObj)
            return null;
        var ready = page.seals.Where(seal => seal.isOnField && !seal.isInAnim && seal.count < ButterflySealPage.PrintsEach).ToList();
        return ready.FirstOrDefault(seal => seal != last) ?? ready.FirstOrDefault();
    }

    static Vector2 Canvas(Node node) => node.ScreenPosition - Screen.Center;
}
