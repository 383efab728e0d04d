namespace Plinkaroo.Levels.CleaningFloorDrain;

sealed class CleaningFloorDrainWalkthrough : Walkthrough<CleaningFloorDrainPage>
{
    protected override void Play()
    {
        foreach (var leaf in All<CleaningFloorDrainLeafController>().ToList())
            PullOut(leaf, leaf);
        // The puddles are freed one by one through the play, and the last of them runs off with the last of the clog.
        var blockers = All<DrainBlocker>().Where(blocker => blocker is not CleaningFloorDrainLeafController).ToList();
        foreach (var blocker in blockers.OrderBy(blocker => Order.IndexOf(blocker.Node.Name) is var at and >= 0 ? at : Order.IndexOf("")))
            Clear(blocker);
    }

    /// <summary>What holds back each puddle, with the rest of the clog ("") between them.</summary>
    static readonly List<string> Order = ["dirty2", "hair9", "dirty1", "", "hair14", "dirty5"];

    void Clear(DrainBlocker blocker)
    {
        // A hair is taken where its locks gather by the grate, on the hair itself rather than in the gaps between its waves.
        if (blocker is CleaningFloorDrainDragItemController hair)
            PullOut(hair, ((Spot)hair.Node["raycaster"]).Low);
        else
            Tap(blocker, times: 5);
    }

    /// <summary>Takes hold and pulls outwards from the drain, only until it comes out.</summary>
    void PullOut(DrainBlocker blocker, Spot at)
    {
        // Each piece is pulled straight out, away from the grate's middle, the way it lies.
        Vector2 away = Vector2.Up.Rotated(blocker.Node.Angle) * 30;
        Press(at);
        Repeat(() => MoveBy(away, speed: 1400), () => blocker.IsOk);
        Release();
    }
}
