namespace Plinkaroo.Levels.GrilledShrimp;

sealed class GrilledShrimpWalkthrough : Walkthrough<GrilledShrimpPage>
{
    /// <summary>A quick reach, so that the finger gets to a shrimp within its short moment.</summary>
    const float ReachSpeed = 5000;
    /// <summary>The finger stays a moment where it tapped, while the shrimp flies off to the platter.</summary>
    const float Linger = 0.5f;

    protected override void Play()
    {
        // Watch the griddle, and reach for a shrimp only once it has turned orange; press it as soon as it has bounced.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || page.shrimps.Any(TurnedOrange));
            if (page.IsWin)
                return;
            var next = page.shrimps.First(TurnedOrange);
            MoveTo(next, speed: ReachSpeed);
            Until(() => next.stageIndex != GrilledShrimpController.Raw || !next.Node.IsAlive());
            if (next.Node.IsAlive() && next.stageIndex == GrilledShrimpController.Cooked)
                Hold(next, Linger);
        }
    }

    bool TurnedOrange(GrilledShrimpController s) =>
        !s.isMoving && s.stageIndex != GrilledShrimpController.Burnt && s.stageImg.Sprite == page.shrimpOkSprite;
}
