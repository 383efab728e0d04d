/*
 * Waits for the showing to end, then pushes each remaining bubble off its nearer side, keeping the
 * finger one unit inward of it, within QuadController's reach.
 */
namespace Plinkaroo.Levels.Foil;

sealed class FoilWalkthrough : Walkthrough<FoilPage>
{
    protected override void Play()
    {
        Until(() => page.isStarted);
        while (page.quadCol.bubbles.Find(bubble => !bubble.IsOk) is { } next)
        {
            var outward = new Vector2(Maths.Sign(next.Seen.x), 0);
            Vector3 Behind() => (next.Seen - outward).WithZ(0);
            Press(Behind());
            Repeat(() => Steer(Behind(), speed: 600), () => next.IsOk, seconds: 10);
            Release();
        }
    }
}
