namespace Plinkaroo.Levels.InsertSwordPirateBarrel;

sealed class InsertSwordPirateBarrelWalkthrough : Walkthrough<InsertSwordPirateBarrelPage>
{
    protected override void Play()
    {
        // Take the highest sword left in the chest and put it into the next free slot, until the pirate pops out. A sword is
        // held point to the right: on the barrel's left it is brought point first to the slot; on its right it is laid outside
        // the slot with its pommel there, and it turns about as it goes in.
        while (!page.HasFired)
        {
            var sword = All<InsertSwordPirateBarrelController>().Where(s => !s.InSlot)
                .OrderByDescending(s => s.Node.Position.y).ThenBy(s => s.Node.Position.x).First();
            var slot = page.Holes.First(h => h.connectItem is null).hole;
            bool left = slot.Position.x < slot.Parent!.Parent!.Position.x;
            Carry(sword, slot, tip: sword.Node[left ? "point" : "pommel"]);
            Until(() => !sword.IsSliding);
        }
    }
}
