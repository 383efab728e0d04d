namespace Plinkaroo.Levels.SiftingGold;

sealed class SiftingGoldWalkthrough : Walkthrough<SiftingGoldPage>
{
    protected override void Play()
    {
        // Take the pan by its front and shake it from side to side, as far as it goes, until the sand is gone and every stone
        // shows its gold.
        Press(((Spot)page._rtSieveBasin["panFront"]).Offset((0, -40)));
        Scrub((110, 0), () => page.CurPorgress >= 1, speed: 1500);
        Release();
    }
}
