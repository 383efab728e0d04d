namespace Plinkaroo.Levels.AnimalCookies;

sealed class AnimalCookiesWalkthrough : Walkthrough<AnimalCookiesPage>
{
    protected override void Play()
    {
        var bag = One<AnimalCookiesBagController>();
        // Tear the strip off from its right end, all the way across to the left.
        Press(bag.Node["tearFrom"]);
        MoveTo(((Spot)bag.Node["tearTo"]).Offset((-60, 0)), speed: 900);
        Release();
        Until(() => bag.bagOpened);
        // Take the bag by its middle, tip it with its mouth over the bowl, and shake it until it is empty.
        Press(bag);
        MoveTo((230, -160), speed: 900);
        Scrub((90, 180), () => page.AllOut);
        Release();
        // The win comes once the last cookie has landed in the bowl.
    }
}
