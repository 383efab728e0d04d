namespace Plinkaroo.Levels.ClapBottle;

sealed class ClapBottleWalkthrough : Walkthrough<ClapBottlePage>
{
    protected override void Play()
    {
        // A tap on the bottle, each time the hand is back up; after a dollop drops, a look at it landing.
        var glass = page.bottle["tap"];
        int inside = page.objs.Count;
        while (!page.isok)
        {
            Until(() => !page.isInAnim);
            if (page.objs.Count < inside)
            {
                inside = page.objs.Count;
                Wait(0.4f);
            }
            Tap(glass, pause: 0.05f);
        }
    }
}
