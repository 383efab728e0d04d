/*
 * Plays the level by pulling each barnacle outwards, to the side of the middle it sits on.
 */
namespace Plinkaroo.Levels.CleanBarnacles;

sealed class CleanBarnaclesWalkthrough : Walkthrough<CleanBarnaclesPage>
{
    protected override void Play()
    {
        foreach (var barnacle in All<CleanBarnacleController>().ToList())
        {
            Press(barnacle);
            MoveBy((barnacle.Node.X > 0 ? 340 : -340, 200), speed: 700);
            Release();
        }
    }
}
