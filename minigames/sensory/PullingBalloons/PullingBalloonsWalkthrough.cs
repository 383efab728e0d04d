namespace Plinkaroo.Levels.PullingBalloons;

sealed class PullingBalloonsWalkthrough : Walkthrough<PullingBalloonsPage>
{
    /// <summary>Pull each string's end down into the baby's hand, one balloon after another.</summary>
    protected override void Play()
    {
        Wait(0.8f);
        // From the middle out, so that the bunch grows over the hand and the strings still hanging stay clear of it.
        var hand = Root["child/hand"];
        foreach (var balloon in All<PullingBalloonsController>().OrderBy(b => Math.Abs(b.Node.Position.x - hand.Position.x)).ToList())
        {
            var end = balloon._nodes[^1];
            Press(end.Node["bead"]);
            // Over the baby first, so that the balloon swings above the hand and its string rises straight from it.
            MoveTo(((Spot)hand).Offset((0, 380)), speed: 900);
            Wait(0.4f);
            // Then down into the hand; let go as soon as the baby takes it.
            Repeat(() => Steer(hand, speed: 900), () => balloon._theRtHand != null, seconds: 5);
            Release();
            Wait(0.2f);
        }
    }
}
