/*
 * Plucks the petals in front (sorting order 3) before those behind (2), which they overlap, and
 * holds each until isFall before letting go.
 */
namespace Plinkaroo.Levels.Petal;

sealed class PetalWalkthrough : Walkthrough<PetalPage>
{
    protected override void Play()
    {
        foreach (var petal in All<PetalController>().OrderByDescending(petal => petal.Node.Get<Renderer>().SortingOrder))
        {
            Press(petal.Node.Position - petal.Node.Up * 0.8f);
            MoveBy(petal.Node.Up * 260, speed: 1000);
            Until(() => petal.isFall);
            Wait(0.15f);
            Release();
        }
    }
}
