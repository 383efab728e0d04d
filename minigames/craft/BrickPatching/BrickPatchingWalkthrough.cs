namespace Plinkaroo.Levels.BrickPatching;

sealed class BrickPatchingWalkthrough : Walkthrough<BrickPatchingPage>
{
    protected override void Play()
    {
        foreach (var old in Root["oldBricks"].Children)
            Tap(old, pause: 0.3f);
        Wait(1.6f);
        // From the top of the heap down, so that none is covered.
        foreach (var brick in Root["newBricks"].Children.OrderByDescending(brick => brick.Get<Canvas>().SortingOrder))
        {
            Carry(brick, Root["brickSlots"][brick.Name]);
            Wait(0.3f);
        }
    }
}
