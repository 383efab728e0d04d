namespace Plinkaroo.Levels.LayDish;

sealed class LayDishWalkthrough : Walkthrough<LayDishPage>
{
    /// <summary>How far out from a dish's middle the finger takes it, towards the side it overhangs, in the pile's units.</summary>
    const float Grip = 70;

    /// <summary>How far above a dish's middle the finger takes it: on the rim, so that the hand hides little of the dish below.</summary>
    const float RimAbove = 40;

    protected override void Play()
    {
        // From the bottom up, each dish is taken by the side it overhangs and slid across until it stands over its outline.
        foreach (var dish in All<DishController>().OrderBy(d => d.Node.Position.y))
        {
            var outline = dish.Node.Parent!["outlines"][$"outline{dish.Node.Name[^1]}"];
            float side = MathF.Sign(dish.Node.Anchored.x);
            Drag(((Spot)dish.Node).Offset((side * Grip, RimAbove)), ((Spot)outline).Offset((side * Grip, RimAbove)), speed: 700);
        }
    }
}
