namespace Plinkaroo.Levels.ResponsivenessPancakes;

sealed class ResponsivenessPancakesWalkthrough : Walkthrough<ResponsivenessPancakesPage>
{
    protected override void Play()
    {
        // Watch the red marker run along the bar; tap the pancake each time it is inside the green zone.
        var pancake = Root["pancake"];
        MoveTo(pancake);
        while (!page.IsWin && page.pancakeStateId < page.rtPancake.ChildCount - 1)
        {
            Until(() => !page.isGamePause && InZone());
            // Keep the finger down a moment, so the stopped marker shows in the zone while the pancake turns.
            Hold(Pointer, 0.3f);
        }
    }

    bool InZone()
    {
        float x = page.rtPivot.Anchored.x, centre = page.rtTag.Anchored.x, half = page.rtTag.Width * 0.3f;
        return x >= centre - half && x <= centre + half;
    }
}
