namespace Plinkaroo.Levels.UIPopcorn;

sealed class UIPopcornWalkthrough : Walkthrough<UIPopcornPage>
{
    /// <summary>Height, in canvas units, between two kernels that starts a new row.</summary>
    const float RowGap = 75;

    protected override void Play()
    {
        // Sweep along each row in the kettle from the back to the front, left to right; every kernel the finger crosses pops.
        var kernels = All<PopcornController>().OrderByDescending(k => k.Node.Anchored.y).ToList();
        var rows = new List<List<PopcornController>>();
        for (int i = 0; i < kernels.Count; i++)
        {
            if (i == 0 || kernels[i - 1].Node.Anchored.y - kernels[i].Node.Anchored.y > RowGap)
                rows.Add([]);
            rows[^1].Add(kernels[i]);
        }
        foreach (var row in rows)
        {
            // Points taken before the sweep, as the popped pieces fall away under the finger.
            var line = row.Where(k => !k.isBomb).OrderBy(k => k.Node.Anchored.x).Select(k => (Spot)k.Node.Position).ToList();
            if (line.Count == 0)
                continue;
            Press(line[0]);
            Trace(line);
            Release();
        }
        // Tap any that a sweep missed.
        foreach (var kernel in All<PopcornController>().Where(k => !k.isBomb))
            Tap(kernel);
    }
}
