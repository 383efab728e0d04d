namespace Plinkaroo.Levels.Handwashing;

sealed class HandwashingWalkthrough : Walkthrough<HandwashingPage>
{
    protected override void Play()
    {
        // a few strokes down over the tap's knob, each from the knob, until it is open
        Repeat(() => DragBy(page._faucetCtrl._rtHandle["knob"], (0, -360), speed: 900), () => page._faucetCtrl.IsOk);
        Wash(page._leftHand);
        Wash(page._rightHand);
    }

    void Wash(HandwashingHandController hand)
    {
        var water = page._faucetCtrl.Point1WorldPos;
        Until(() => hand.isenableWashing);
        // take the arm by its wrist, so the finger stays off the mud and the water
        Press(((Spot)hand.Node).Offset((0, -170)));
        foreach (var lump in hand._dirty.Node.Children)
            Repeat(() => Steer(water, tip: lump, speed: 900), () => !lump.Active);
        // The water stays put, so each speck is a place that the hand has to go to.
        Clean(() => hand._dirty.DirtyPoints().Select(speck => hand.Node.Position + water - speck), () => hand.IsOk, tip: hand, speed: 900);
        Release();
    }
}
