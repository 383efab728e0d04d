namespace Plinkaroo.Levels.PullingBalloons;

sealed class PullingBalloonsWalkthrough : Walkthrough<PullingBalloonsPage>
{
    /// <summary>Pull each string's end down into the baby's hand, one balloon after another.</summary>
    protected override void Play()
    {
        Wait(0.8f);
        // From the outside in, so that the last one floats up right over the baby's hand.
        var hand = Root["child/hand"];
        foreach (var balloon in All<PullingBalloonsController>().OrderByDescending(b => Math.Abs(b.Node.Position.x - hand.Position.x)).ToList())
        {
            var end = balloon._nodes[^1];
            Press(end.Node[0]);
            // Lead the end towards the hand and let go as soon as the baby takes it.
            Repeat(() => Steer(hand, speed: 900), () => balloon._theRtHand != null, seconds: 5);
            Release();
            Wait(0.2f);
        }
    }
}
