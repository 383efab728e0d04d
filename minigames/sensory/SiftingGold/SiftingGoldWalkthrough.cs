namespace Plinkaroo.Levels.SiftingGold;

sealed class SiftingGoldWalkthrough : Walkthrough<SiftingGoldPage>
{
    protected override void Play()
    {
        // Put a finger in the pan, beside the heap, and shake it from side to side as far as it goes, until the sand is gone and
        // every stone shows its gold.
        Press(((Spot)page._rtSieveBasin["panFront"]).Offset((170, 70)));
        Scrub((150, 0), () => page.CurPorgress >= 1, speed: 1800);
        Release();
    }
}
