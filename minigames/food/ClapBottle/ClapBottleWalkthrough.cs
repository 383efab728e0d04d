namespace Plinkaroo.Levels.ClapBottle;

sealed class ClapBottleWalkthrough : Walkthrough<ClapBottlePage>
{
    protected override void Play()
    {
        var palm = page.hand02["palm"];
        while (!page.isok)
        {
            Until(() => !page.isInAnim);
            Tap(palm, pause: 0.05f);
        }
    }
}
