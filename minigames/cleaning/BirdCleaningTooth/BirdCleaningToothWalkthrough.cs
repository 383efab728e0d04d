/*
 * Visits a copy of the lump list, as each burst shortens the real one. The finger aims right of
 * the lump because the beak lies left of it.
 */
namespace Plinkaroo.Levels.BirdCleaningTooth;

sealed class BirdCleaningToothWalkthrough : Walkthrough<BirdCleaningToothPage>
{
    protected override void Play()
    {
        Wait(0.5f);
        Press(page.bird);
        foreach (var lump in page._dirtyList.ToList())
            Repeat(() => Steer(((Spot)lump.Transform).Offset((205, 50)), speed: 1000), () => !page._dirtyList.Contains(lump));
        Release();
    }
}
