namespace Plinkaroo.Levels.WeightLoss;

sealed class WeightLossWalkthrough : Walkthrough<WeightLossPage>
{
    protected override void Play()
    {
        // From the top of the hat tower and the mittens, then the shawl and coat down to her sports top, then the trousers.
        // No pause between pieces: the last one is still seen flying off as the finger reaches the next.
        foreach (var name in new[] { "hat3", "hat2", "hat1", "glove1", "glove2", "cloth7", "cloth6", "cloth5", "cloth4", "cloth3", "cloth2", "cloth1", "pant3", "pant2", "pant1" })
            Tap(Root.Descendants().First(node => node.Name == name && node.Has<WeightLossController>()));
    }
}
