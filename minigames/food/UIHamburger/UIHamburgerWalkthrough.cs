namespace Plinkaroo.Levels.UIHamburger;

sealed class UIHamburgerWalkthrough : Walkthrough<UIHamburgerPage>
{
    protected override void Play()
    {
        // Follow the card on the wall: bun first, then each layer in turn, let go over the plate so that it drops on the pile.
        foreach (var name in UIHamburgerPage.Order)
        {
            var piece = All<hamburgerController>().First(p => p.Node.Name == name);
            Drag(piece, (0, 450), speed: 1400);
            Wait(0.4f);
        }
    }
}
