namespace Plinkaroo.Levels.BoxSort;

sealed class BoxSortWalkthrough : Walkthrough<BoxSortPage>
{
    /// <summary>Where in a box each of its four toys is set down, so that they lie side by side.</summary>
    static readonly Vector2[] InBox = [(-90, 75), (90, 75), (-90, -75), (90, -75)];

    protected override void Play()
    {
        // Each kind goes into the box whose place shows it; the toys nearest the boxes first.
        var filled = new int[page.allAreas.Count];
        foreach (var toy in page.allObjects.OrderBy(t => t.Node.Anchored.y).ToList())
        {
            int box = Array.FindIndex(BoxSortScene.Kinds, kind => toy.Node.Name.StartsWith(kind, StringComparison.Ordinal));
            Carry(toy, page.allAreas[box].Anchored + InBox[filled[box]++]);
        }
    }
}
