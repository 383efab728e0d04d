namespace Plinkaroo.Levels.BackpackStorage;

sealed class BackpackStorageWalkthrough : Walkthrough<BackpackStoragePage>
{
    protected override void Play()
    {
        // Each thing goes onto the outline of its shape in the backpack, the big ones first.
        var places = Root["backpack/backpack/places"];
        var things = All<BackpackStorageItemController>().Where(t => t.Node.Name != "item8")
            .OrderByDescending(t => t.pointList.Count).ToList();
        foreach (var thing in things)
        {
            Carry(thing, places[thing.Node.Name]);
            Wait(0.2f);
        }
    }
}
