namespace Plinkaroo.Levels.ResponsivenessPancakes;

sealed class ResponsivenessPancakesWalkthrough : Walkthrough<ResponsivenessPancakesPage>
{
    protected override void Play()
    {
        // Wait on the green zone of the meter and tap it each time the red marker runs inside it.
        var press = Root["progress/tag/press"];
        while (!page.IsWin && page.pancakeStateId < page.rtPancake.ChildCount - 1)
        {
            // The zone takes a new place once the pancake has landed: follow it there first.
            Until(() => !page.isGamePause);
            MoveTo(press);
            Until(() => !page.isGamePause && InZone());
            Tap(press);
        }
    }

    bool InZone()
    {
        float x = page.rtPivot.Anchored.x, centre = page.rtTag.Anchored.x, half = page.rtTag.Width * 0.3f;
        return x >= centre - half && x <= centre + half;
    }
}
