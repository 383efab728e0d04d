/*
 * Taps soil first, then dust, then hair and feathers, because covered dirt ignores blows, until no
 * group has active dirt left.
 */
namespace Plinkaroo.Levels.PatTheQuilt;

sealed class PatTheQuiltWalkthrough : Walkthrough<PatTheQuiltPage>
{
    protected override void Play()
    {
        foreach (var group in new[] { page.soilParent, page.dustParent, page.catHairParent, page.featherParent })
        {
            while (group.Children.FirstOrDefault(dirt => dirt.Active && dirt.Has<Collider>()) is { } dirt)
                Tap(dirt.Position, pause: 0.3f);
        }
    }
}
