namespace Plinkaroo.Levels.StackPlates;

sealed class StackPlatesWalkthrough : Walkthrough<StackPlatesPage>
{
    /// <summary>Where the finger takes a plate, below its picture, so that the picture stays in view.</summary>
    static readonly Vector2 NearRim = (0, -130);

    protected override void Play()
    {
        // Biggest first, each taken by its near rim and slid off the tea towel onto the empty place on top of the stack, whose picture says which comes next.
        foreach (var plate in All<PlateController>().OrderBy(p => p.Node.Name[^1]).ToList())
        {
            Carry(plate, ((Spot)Root["stackPlace"]).Offset(NearRim), ((Spot)plate).Offset(NearRim), speed: 500);
            Wait(0.3f);
        }
    }
}
