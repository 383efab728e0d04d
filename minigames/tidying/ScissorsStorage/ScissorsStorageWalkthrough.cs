namespace Plinkaroo.Levels.ScissorsStorage;

sealed class ScissorsStorageWalkthrough : Walkthrough<ScissorsStoragePage>
{
    protected override void Play()
    {
        var outlines = Root["answerCollection"];
        // Each tool off the bench, from the top of the heap, and onto the outline of its own name.
        foreach (var tool in All<ScissorsStorageController>().OrderByDescending(t => t.Node.Y).ToList())
        {
            Carry(tool, outlines[tool.Node.Name]);
            Wait(0.4f);
        }
    }
}
