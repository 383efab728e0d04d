namespace Plinkaroo.Levels.RepairLineTurnOnLight;

sealed class RepairLineTurnOnLightWalkthrough : Walkthrough<RepairLineTurnOnLightPage>
{
    protected override void Play()
    {
        // Each loose end is carried to the end of the same colour on the right.
        foreach (var wire in All<RepairLineTurnOnLightController>().ToList())
            Carry(wire._rtHead, Root[$"rightPipe/lines/{wire.Node.Name}/lineHead"]);

        var handle = Root["nextPanel/lineHandle"];
        Until(() => handle.Get<Canvas>().ReceivesHits);
        DragBy(handle, (0, -220));
    }
}
