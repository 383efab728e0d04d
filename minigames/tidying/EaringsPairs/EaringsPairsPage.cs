namespace Plinkaroo.Levels.EaringsPairs;

/// <summary>
/// A jewellery box whose pairs of earrings have been mixed up. Drag one earring onto another and the two trade places;
/// dropped anywhere else it bounces home. A compartment that comes to hold one kind only rings a bell. Won when every
/// compartment holds one kind.
/// </summary>
/// <remarks>The page's first child is the box itself; every later child that holds earrings is a compartment.</remarks>
sealed class EaringsPairsPage : UILevel
{
    /// <summary>The sorting order for the next earring picked up, so that the last one taken lies on top.</summary>
    public int sortOrder = 100;

    /// <summary>An earring is held or still moving: no other pick-up then.</summary>
    public bool hasObj;

    /// <summary>For each compartment, whether it held one kind at the last check.</summary>
    public Dictionary<Node, bool> lastMatchStates = [];

    /// <summary>The kind of an earring or compartment: its name up to the first "_".</summary>
    public static string Kind(string name) => name.Split('_')[0];

    /// <summary>Rings for each compartment that has just come to hold one kind; won once every one does.</summary>
    public void CheckWin()
    {
        bool all = true;
        foreach (var spot in Node.Children.Skip(1))
        {
            // Only compartments: anything else laid on the page (a hint, a cheer) holds no earrings.
            if (spot.ChildCount == 0 || !spot.Children.Any(child => child.Has<EaringsPairsController>()))
                continue;
            string kind = Kind(spot[0].Name);
            spot.Name = kind;
            bool match = spot.Children.All(child => Kind(child.Name) == kind);
            if (!lastMatchStates.TryGetValue(spot, out bool was))
                was = lastMatchStates[spot] = false;
            if (match && !was)
                _PlaySFX("ding");
            lastMatchStates[spot] = match;
            all &= match;
        }
        if (all)
            Win();
    }
}
