namespace Plinkaroo.Levels.KnittingSweaters;

sealed class KnittingSweatersWalkthrough : Walkthrough<KnittingSweatersPage>
{
    /// <summary>How far the finger goes up and down on the needle's far end: a little more than its whole swing.</summary>
    const float Rock = 260;

    protected override void Play()
    {
        // Take the right needle near its point, over the crossing, and rock it up and down until the sweater is done.
        Press(Root["right/straightNeedle/tip"]);
        Repeat(() =>
        {
            MoveBy((0, Rock), speed: 2400);
            MoveBy((0, -Rock), speed: 2400);
        }, () => page.IsKnitted);
        Release();
    }
}
