namespace Plinkaroo.Levels.CleaningFloorDrain;

sealed class CleaningFloorDrainWalkthrough : Walkthrough<CleaningFloorDrainPage>
{
    protected override void Play()
    {
        foreach (var leaf in All<CleaningFloorDrainLeafController>().ToList())
            DragBy(leaf, (0, 320 * Maths.Sign(leaf.Node.Y)));
        foreach (var hair in All<CleaningFloorDrainDragItemController>().ToList())
            DragBy(hair.Node["raycaster"], (0, 660 * Maths.Sign(hair.Node.Y)));
        foreach (var clump in All<CleaningFloorDrainDirtyController>().ToList())
            Tap(clump, times: 5);
    }
}
