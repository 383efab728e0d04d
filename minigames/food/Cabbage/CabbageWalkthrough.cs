namespace Plinkaroo.Levels.Cabbage;

sealed class CabbageWalkthrough : Walkthrough<CabbagePage>
{
    protected override void Play()
    {
        // Front leaf first: it covers the bottoms of the others. Each twists inwards, over the head, round its base.
        foreach (var leaf in Enumerable.Reverse(All<CabbageController>()))
        {
            Press(leaf.Node[0]);
            Repeat(() => Turn(leaf.Node, leaf.basicDirection.x < 0 ? -20 : 20), () => leaf.isOk);
            Release();
            Wait(0.3f);
        }
    }
}
