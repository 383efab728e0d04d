namespace Plinkaroo.Levels.RinsingCarpet;

sealed class RinsingCarpetWalkthrough : Walkthrough<RinsingCarpetPage>
{
    protected override void Play()
    {
        var (dirt, jet) = (page.DirtyController, page.nozzle.Jet);
        Press(page.soap);
        Clean(dirt.uncovered, tip: page.soap, speed: 1500);
        Release();
        Until(() => page.nozzle.Node.Active && !page.nozzle.IsLocked);
        Press(page.nozzle);
        Trace(Rows(dirt.Node.WorldRect), tip: jet, speed: 1500);
        // Any clump that the rows passed too quickly is broken before the last of the mud is rinsed.
        foreach (var clump in page._dirtyPieceCollection.Children.ToList())
            Repeat(() => Steer(clump, jet, speed: 1400), () => !clump.Children.Any());
        Clean(dirt, tip: jet, speed: 1600);
        Repeat(() => Steer(NextTarget(), jet, speed: 1400), () => page.IsRinsed);
    }

    /// <summary>Back and forth across the rug from its top right, nearest the reel, a row at a time, as a person rinses: what is left is the rug still to do.</summary>
    static IEnumerable<Spot> Rows(Rect rug)
    {
        const int Count = 7;
        var inner = rug.Grown(-rug.width * 0.06f);
        for (int row = 0; row < Count; row++)
        {
            float v = 1 - row / (Count - 1f);
            var (from, to) = row % 2 == 0 ? (1f, 0f) : (0f, 1f);
            yield return (Vector3)inner.PointAt((from, v)).WithZ(0);
            yield return (Vector3)inner.PointAt((to, v)).WithZ(0);
        }
    }

    /// <summary>Foam is hit in the middle, and a hair or crumb on its inner side, to drive it outwards.</summary>
    Vector3 NextTarget() => page._bubbleSet.Select(bubble => bubble.Position)
        .Concat(page._dirtyPieceSet.Select(piece => piece.Position - piece.Position.XY.Normalized.WithZ(0) * 1.5f))
        .MinBy(point => Vector2.Distance(point, page.nozzle.Jet.Position));
}
