namespace Plinkaroo.Levels.LayDish;

sealed class LayDishWalkthrough : Walkthrough<LayDishPage>
{
    protected override void Play()
    {
        // From the bottom up, each dish is slid across until it stands over its outline in the middle.
        foreach (var dish in All<DishController>().OrderBy(d => d.Node.Position.y))
        {
            var outline = dish.Node.Parent!["outlines"][$"outline{dish.Node.Name[^1]}"];
            Carry(dish, outline);
        }
    }
}
