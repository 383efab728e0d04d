namespace Plinkaroo.Levels.PullingBalloons;

sealed class PullingBalloonsWalkthrough : Walkthrough<PullingBalloonsPage>
{
    /// <summary>Pull each string's end down into the baby's hand, one balloon after another.</summary>
    protected override void Play()
    {
        Wait(0.8f);
        foreach (var balloon in All<PullingBalloonsController>().ToList())
        {
            var end = balloon._nodes[^1];
            Press(end.Node[0]);
            MoveTo(Root["child/hand"], speed: 1400);
            Until(() => balloon._theRtHand != null, seconds: 3);
            Release();
            Wait(0.2f);
        }
    }
}
