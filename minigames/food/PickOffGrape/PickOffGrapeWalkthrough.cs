namespace Plinkaroo.Levels.PickOffGrape;

sealed class PickOffGrapeWalkthrough : Walkthrough<PickOffGrapePage>
{
    protected override void Play()
    {
        // From the bottom of the bunch up, each grape pulled down towards the basket until it pops.
        foreach (var grape in All<PickOffGrapeController>().AsEnumerable().Reverse().ToList())
        {
            DragBy(grape.Node["grip"], (0, -470));
        }
    }
}
