namespace Plinkaroo.Levels.UIPopcorn;

sealed class UIPopcornWalkthrough : Walkthrough<UIPopcornPage>
{
    protected override void Play()
    {
        // Sweep along each rack from left to right; every kernel the finger crosses pops.
        foreach (var row in All<PopcornController>().GroupBy(k => MathF.Round(k.Node.Anchored.y)).OrderByDescending(g => g.Key))
        {
            var kernels = row.OrderBy(k => k.Node.Anchored.x).ToList();
            if (kernels.All(k => k.isBomb))
                continue;
            // Points taken before the sweep, as the popped pieces fall away under the finger.
            Vector3 from = kernels[0].Node.Position, to = kernels[^1].Node.Position;
            Drag(((Spot)from).Offset((-60, 0)), ((Spot)to).Offset((60, 0)), speed: 900);
        }
        // Tap any that the sweep missed.
        foreach (var kernel in All<PopcornController>().Where(k => !k.isBomb))
            Tap(kernel);
    }
}
