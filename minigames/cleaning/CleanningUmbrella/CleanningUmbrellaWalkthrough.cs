/*
 * Circles the umbrella, which keeps its spin fed, until no bits are left.
 */
namespace Plinkaroo.Levels.CleanningUmbrella;

sealed class CleanningUmbrellaWalkthrough : Walkthrough<CleanningUmbrellaPage>
{
    protected override void Play()
    {
        Circle(page._rtUmbrella, 300, () => page._dirtyList.Count == 0, speed: 2600);
        Release();
    }
}
