namespace Plinkaroo.Levels.StackPlates;

sealed class StackPlatesWalkthrough : Walkthrough<StackPlatesPage>
{
    /// <summary>How far inside the plate's near rim the finger takes it, so that its number stays in view.</summary>
    const float RimGrip = 24;

    protected override void Play()
    {
        // Number 1 first, each taken by its near rim and slid off the tea towel onto the empty place on top of the stack,
        // whose picture says which comes next.
        foreach (var plate in All<PlateController>().OrderBy(p => p.Node.Name[^1]).ToList())
        {
            var grip = NearRim(plate);
            Carry(plate, ((Spot)Root["stackPlace"]).Offset(grip), ((Spot)plate).Offset(grip), speed: 500);
            Wait(0.3f);
        }
    }

    /// <summary>The near rim of the plate's picture, from the middle of its box; each plate is drawn a little higher
    /// in its box than the one below it.</summary>
    static Vector2 NearRim(PlateController plate)
    {
        int number = plate.Node.Name[^1] - '0';
        float radius = plate.Node.Get<CircleCollider>().Radius;
        return (0, StackPlatesScene.Rise * (number - 1) - radius + RimGrip);
    }
}
