namespace Plinkaroo.Levels.WearingRing;

sealed class WearingRingWalkthrough : Walkthrough<WearingRingPage>
{
    protected override void Play()
    {
        // Each ring goes on the finger that bears its mark: over the tip, then down to the mark.
        foreach (var ring in page.Rings)
        {
            var finger = page.Fingers.First(finger => finger.figerTop.Name == ring.Node.Name);
            // Bring it over the tip, then push it down a little way onto the finger.
            var top = finger.figerTop.Position;
            var along = finger.figerBottom.Position - top;
            // Held by its lower rim, so that the fingertip stays under the ring and its stone shows.
            Press(((Spot)ring).Offset((0, -70)));
            MoveTo(top - along * 0.35f, tip: ring, speed: 1400);
            MoveTo(top + along * 0.2f, tip: ring, speed: 900);
            Until(() => ring.IsOnFinger);
            MoveTo(finger.figerTop["mark"], tip: ring, speed: 900);
            Release();
        }
    }
}
