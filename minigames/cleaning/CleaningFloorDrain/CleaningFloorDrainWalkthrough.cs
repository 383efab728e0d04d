namespace Plinkaroo.Levels.CleaningFloorDrain;

sealed class CleaningFloorDrainWalkthrough : Walkthrough<CleaningFloorDrainPage>
{
    protected override void Play()
    {
        foreach (var leaf in All<CleaningFloorDrainLeafController>().ToList())
            PullOut(leaf, leaf);
        foreach (var hair in All<CleaningFloorDrainDragItemController>().ToList())
            PullOut(hair, hair.Node["raycaster"]);
        foreach (var clump in All<CleaningFloorDrainDirtyController>().ToList())
            Tap(clump, times: 5);
    }

    /// <summary>Takes hold and pulls away from the drain, up or down, only until it comes out.</summary>
    void PullOut(DrainBlocker blocker, Spot at)
    {
        float away = Maths.Sign(blocker.Node.Y);
        Press(at);
        Repeat(() => MoveBy((0, 30 * away), speed: 1400), () => blocker.IsOk);
        Release();
    }
}
