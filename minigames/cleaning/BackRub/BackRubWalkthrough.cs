/*
 * Holds the mitt throughout and steers its paint point, not its middle, over the patches.
 */
namespace Plinkaroo.Levels.BackRub;

sealed class BackRubWalkthrough : Walkthrough<BackRubPage>
{
    protected override void Play()
    {
        Press(page.hand);
        Clean(page._dirtyArray, page.hand._rtPainPoint, speed: 1400);
        Release();
    }
}
