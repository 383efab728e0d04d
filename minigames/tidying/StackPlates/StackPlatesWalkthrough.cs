namespace Plinkaroo.Levels.StackPlates;

sealed class StackPlatesWalkthrough : Walkthrough<StackPlatesPage>
{
    protected override void Play()
    {
        // Biggest first, each slid off the tea towel onto the empty place on top of the stack, whose picture says which comes next.
        foreach (var plate in All<PlateController>().OrderBy(p => p.Node.Name[^1]).ToList())
        {
            Carry(plate, Root["stackPlace"]);
            Wait(0.5f);
        }
    }
}
