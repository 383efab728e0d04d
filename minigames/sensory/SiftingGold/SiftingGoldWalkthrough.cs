namespace Plinkaroo.Levels.SiftingGold;

sealed class SiftingGoldWalkthrough : Walkthrough<SiftingGoldPage>
{
    protected override void Play()
    {
        // Hold the pan and shake it hard from side to side until the sand is gone and every stone shows its gold.
        Press(page._rtSieveBasin["panFront"]);
        Scrub((520, 0), () => page.CurPorgress >= 1);
        Release();
    }
}
