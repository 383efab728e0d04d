namespace Plinkaroo.Levels.UIPopcorn;

sealed class UIPopcornWalkthrough : Walkthrough<UIPopcornPage>
{
    protected override void Play()
    {
        // Sweep along each row of the heap from the top down, left to right; every kernel the finger crosses pops.
        var kernels = All<PopcornController>().OrderByDescending(k => k.Node.Anchored.y).ToList();
        var rows = new List<List<PopcornController>>();
        foreach (var kernel in kernels)
        {
            if (rows.Count == 0 || rows[^1][0].Node.Anchored.y - kernel.Node.Anchored.y > 50)
                rows.Add([]);
            rows[^1].Add(kernel);
        }
        foreach (var row in rows)
        {
            var line = row.OrderBy(k => k.Node.Anchored.x).ToList();
            if (line.All(k => k.isBomb))
                continue;
            // Points taken before the sweep, as the popped pieces fall away under the finger.
            Vector3 from = line[0].Node.Position, to = line[^1].Node.Position;
            if (line.Count == 1)
                Tap(line[0]);
            else
                Drag(((Spot)from).Offset((-50, 0)), ((Spot)to).Offset((50, 0)), speed: 900);
        }
        // Tap any that a sweep missed.
        foreach (var kernel in All<PopcornController>().Where(k => !k.isBomb))
            Tap(kernel);
    }
}
