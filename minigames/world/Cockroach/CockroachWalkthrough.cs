namespace Plinkaroo.Levels.Cockroach;

sealed class CockroachWalkthrough : Walkthrough<CockroachPage>
{
    /// <summary>Clear of the buttons and the screen's edges.</summary>
    static readonly Rect Floor = Rect.Between((-660, -1200), (660, 940));

    protected override void Play()
    {
        Wait(1);
        Repeat(Hunt, () => page.cockroaches.Count == 0);
    }

    static Vector2 PlaceOf(Node bug) => Floor.Clamp(bug.Position.XY * Screen.UnitsPerWorldUnit);

    void Hunt()
    {
        var prey = page.cockroaches.MinBy(bug => Vector2.Distance(PlaceOf(bug), Pointer))!;
        // Straight at the bug, following it as it runs, so that the swatter comes down on what it hunts.
        Tap(prey, pause: 0.6f);
    }
}
