namespace Plinkaroo.Levels.UIPigment;

sealed class UIPigmentWalkthrough : Walkthrough<UIPigmentPage>
{
    protected override void Play()
    {
        // Left to right: the tube that belongs in each place is carried onto the one lying there.
        foreach (var slot in Root["parent"].Children.ToList())
        {
            var lying = slot.Children[1];
            if (lying.Name == slot.Name)
                continue;
            var mine = All<PigmentController>().First(tube => tube.Node.Name == slot.Name).Node;
            Carry(mine, lying);
            Wait(0.4f);
        }
    }
}
