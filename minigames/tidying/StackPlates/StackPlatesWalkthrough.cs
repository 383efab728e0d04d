namespace Plinkaroo.Levels.StackPlates;

sealed class StackPlatesWalkthrough : Walkthrough<StackPlatesPage>
{
    protected override void Play()
    {
        // Biggest first, each carried off the tea towel onto the tray, into the dashed ring and then onto the stack.
        foreach (var plate in All<PlateController>().OrderBy(p => p.Node.Name[^1]).ToList())
        {
            Carry(plate, Root["stackPlace"]);
            Wait(0.5f);
        }
    }
}
