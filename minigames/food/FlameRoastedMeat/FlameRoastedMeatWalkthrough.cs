/*
 * Plays the level in one unbroken press, steering the torch by its head node over each meat and
 * then each corn, and waiting for isOk before moving on.
 */
namespace Plinkaroo.Levels.FlameRoastedMeat;

sealed class FlameRoastedMeatWalkthrough : Walkthrough<FlameRoastedMeatPage>
{
    protected override void Play()
    {
        var gun = page.gunCol;
        Press(gun);
        foreach (var meat in page.meats)
        {
            MoveTo(meat, tip: gun.Node["head"], speed: 1200);
            Until(() => meat.isOk);
        }
        foreach (var corn in page.corns)
        {
            MoveTo(corn, tip: gun.Node["head"], speed: 1200);
            Until(() => corn.isOk);
        }
        Release();
    }
}
