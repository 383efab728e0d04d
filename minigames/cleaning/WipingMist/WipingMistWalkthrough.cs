/*
 * Plays the level with a single Clean of the steam mask.
 */
namespace Plinkaroo.Levels.WipingMist;

sealed class WipingMistWalkthrough : Walkthrough<WipingMistPage>
{
    protected override void Play() => Clean(page._mist, speed: 2000);
}
