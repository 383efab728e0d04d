namespace Plinkaroo.Levels.AnimalCookies;

sealed class AnimalCookiesWalkthrough : Walkthrough<AnimalCookiesPage>
{
    protected override void Play()
    {
        var bag = One<AnimalCookiesBagController>();
        // Tear the strip off from its notch, all the way across.
        Press(bag.Node["tearFrom"]);
        MoveTo(((Spot)bag.Node["tearTo"]).Offset((330, 0)), speed: 900);
        Release();
        Until(() => bag.bagOpened);
        // Tip the bag over the bowl and shake it until it is empty.
        Press(bag);
        MoveTo((190, 20));
        Scrub((30, 200), () => page.AllOut);
        Release();
        // The win comes once the last cookie has landed in the bowl.
    }
}
