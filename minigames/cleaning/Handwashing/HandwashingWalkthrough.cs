namespace Plinkaroo.Levels.Handwashing;

sealed class HandwashingWalkthrough : Walkthrough<HandwashingPage>
{
    protected override void Play()
    {
        DragBy(page.faucetCtrl.handle, (0, -1050), speed: 900);
        Wash(page.leftHand);
        Wash(page.rightHand);
    }

    void Wash(HandwashingHandController hand)
    {
        var water = page.faucetCtrl.Point1WorldPos;
        Until(() => hand.isenableWashing);
        Press(hand.dirty.Node.Position);
        foreach (var lump in hand.dirty.Node.Children)
            Repeat(() => Steer(water, tip: lump, speed: 900), () => !lump.Active);
        // The water stays put, so each speck is a place that the hand has to go to.
        Clean(() => hand.dirty.DirtyPoints().Select(speck => hand.Node.Position + water - speck), () => hand.IsOk, tip: hand, speed: 900);
        Release();
    }
}
