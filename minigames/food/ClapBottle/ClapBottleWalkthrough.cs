namespace Plinkaroo.Levels.ClapBottle;

sealed class ClapBottleWalkthrough : Walkthrough<ClapBottlePage>
{
    protected override void Play()
    {
        // A tap on the bottle, each time the hand is back up.
        var glass = page.bottle["tap"];
        while (!page.isok)
        {
            Until(() => !page.isInAnim);
            Tap(glass, pause: 0.05f);
        }
    }
}
