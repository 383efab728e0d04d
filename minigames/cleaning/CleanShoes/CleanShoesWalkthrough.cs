/*
 * Plays the level by itself: it waits out the opening lock, scrubs the mud and then lets go,
 * because the win also needs the release.
 */
namespace Plinkaroo.Levels.CleanShoes;

sealed class CleanShoesWalkthrough : Walkthrough<CleanShoesPage>
{
    protected override void Play()
    {
        Until(() => !page.hand.IsLocked);
        Press(page.hand);
        Clean(page.dirts, page.hand.checkPos, speed: 1000);
        Release();
    }
}
