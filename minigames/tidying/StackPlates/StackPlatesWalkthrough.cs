namespace Plinkaroo.Levels.StackPlates;

sealed class StackPlatesWalkthrough : Walkthrough<StackPlatesPage>
{
    protected override void Play()
    {
        // Biggest first, each carried by its rim into the middle of the ring on the cloth.
        foreach (var plate in All<PlateController>().OrderBy(p => p.Node.Name[^1]).ToList())
        {
            Carry(plate, Root["stackPlace"]);
            Wait(0.5f);
        }
    }
}
