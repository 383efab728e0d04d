namespace Plinkaroo.Levels.InsertSwordPirateBarrel;

sealed class InsertSwordPirateBarrelWalkthrough : Walkthrough<InsertSwordPirateBarrelPage>
{
    protected override void Play()
    {
        // Take the top sword of a heap and put it into a free slot, until the pirate pops out.
        while (!page.HasFired)
        {
            var sword = All<InsertSwordPirateBarrelController>().Where(s => !s.InSlot)
                .OrderByDescending(s => s.Node.Position.y).First();
            var slot = page.Holes.First(h => h.connectItem is null).hole;
            Carry(sword, slot, tip: sword.CheckPoint);
            Until(() => !sword.IsSliding);
        }
    }
}
