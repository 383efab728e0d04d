/*
 * Carries the ring at height 11, above the fingertips, across to finger4, then pulls it straight
 * down.
 */
namespace Plinkaroo.Levels.WeddingRing;

sealed class WeddingRingWalkthrough : Walkthrough<WeddingRingPage>
{
    protected override void Play()
    {
        var ring = One<WeddingRingController>();
        Press(ring);
        Trace([new Vector3(-3, 11, 0), Root["finger4"].Position.WithY(11)], tip: ring, speed: 700);
        MoveBy((0, -760), speed: 500);
    }
}
