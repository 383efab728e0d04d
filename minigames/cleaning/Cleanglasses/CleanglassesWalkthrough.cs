/*
 * Plays the level: it waits for each lens's turn, cleans it and lets go, because lenses are judged
 * only on release.
 */
namespace Plinkaroo.Levels.Cleanglasses;

sealed class CleanglassesWalkthrough : Walkthrough<CleanglassesPage>
{
    protected override void Play()
    {
        foreach (var lens in (CleanglassesRawController[])[page.col01, page.col02])
        {
            Until(() => page.current == lens);
            Clean(lens, speed: 1800);
            Release();
        }
    }
}
