/*
 * Solves the level with one drag: from 50 degrees to -90 takes 700 pixels rightwards.
 */
namespace Plinkaroo.Levels.Dolphin;

sealed class DolphinWalkthrough : Walkthrough<DolphinPage>
{
    protected override void Play()
    {
        Press((-400, -520));
        MoveBy(((DolphinPage.Solved - page.cpBasicRotation) * DolphinPage.PixelsPerDegree, 0), speed: 250);
        Wait(0.4f);
    }
}
