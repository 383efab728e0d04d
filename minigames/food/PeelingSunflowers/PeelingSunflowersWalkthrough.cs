namespace Plinkaroo.Levels.PeelingSunflowers;

sealed class PeelingSunflowersWalkthrough : Walkthrough<PeelingSunflowersPage>
{
    protected override void Play()
    {
        // Rub back and forth over the head: the florets come off first, then each seed on a later pass.
        Rub(page.rtSun["disc"], () => page.isEnding);
        Release();
    }
}
