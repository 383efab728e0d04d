/*
 * Plays the level by holding the shovel and repeating one upward stroke per barnacle until it
 * locks.
 */
namespace Plinkaroo.Levels.ShovelBarnacles;

sealed class ShovelBarnaclesWalkthrough : Walkthrough<ShovelBarnaclesPage>
{
    protected override void Play()
    {
        var blade = page._shovel.Node["blade"];
        Press(page._shovel);
        MoveBy((0, 300));
        Repeat(() =>
        {
            if (page.IsGamePause || page._rtWheal.InChildrenAll<Collider>().FirstOrDefault() is not { } barnacle)
                return;
            // Starts 200 below and rises 240, so the blade ends 40 past the barnacle.
            MoveTo(((Spot)barnacle.Node).Offset((0, -200)), blade);
            MoveBy((0, 240));
        }, () => page._shovel.IsLocked);
    }
}
