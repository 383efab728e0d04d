namespace Plinkaroo.Levels.Cabbage;

sealed class CabbageWalkthrough : Walkthrough<CabbagePage>
{
    /// <summary>How far up the leaf the finger takes it, and how far round its foot it goes: enough for any break angle.</summary>
    const float Reach = 200;
    const float Sweep = 130;

    /// <summary>The finger closes in on the foot as it goes round, so that the leaf snaps off nearer the middle of the basket.</summary>
    const float Inward = 0.6f;

    protected override void Play()
    {
        // Front leaf first: it covers the feet of the others. Each is taken low and twisted round its foot, over the head,
        // so that it snaps off above the basket.
        foreach (var leaf in Enumerable.Reverse(All<CabbageController>()))
        {
            Vector2 foot = (leaf.Node.X, leaf.Node.Y);
            // Each leaf leans out from the head and is twisted back over it, so that it snaps off upright above the basket.
            float way = leaf.basicDirection.x < 0 ? -1 : 1;
            var arc = Enumerable.Range(1, 13).Select(i => foot + leaf.basicDirection.Rotated(way * Sweep * i / 13) * Reach * (1 - Inward * i / 13)).Select(p => (Spot)p).ToList();
            Press(leaf.Node[0]["grip"]);
            Trace(arc);
            Until(() => leaf.isOk, seconds: 1);
            Release();
            // The snapped leaf drops past the others: let it fall into the basket before the next is taken.
            Wait(1.8f);
        }
    }
}
