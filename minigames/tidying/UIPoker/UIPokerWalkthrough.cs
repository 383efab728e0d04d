namespace Plinkaroo.Levels.UIPoker;

sealed class UIPokerWalkthrough : Walkthrough<UIPokerPage>
{
    /// <summary>How far above the fan a card is carried along it, in canvas units.</summary>
    const float Lift = 300;

    protected override void Play()
    {
        // Where each slot's face rests, read while the fan stands still.
        var pokers = page.pokerNode;
        var rest = Enumerable.Range(0, 6).Select(i => pokers[i][0].Position).ToArray();
        // As the poster shows them, from the left: take the card that belongs in each slot under its number corner and slide it there.
        for (int slot = 0; slot < 6; slot++)
        {
            var card = All<pokerController>().First(c => c.Node.Name == (slot + 1).ToString());
            if (card.pokerIndex == slot)
                continue;
            // The finger holds the card under its number and lifts the card clear of the fan, so that the numbers it passes stay in sight;
            // the face's middle goes a little past the slot's, and once let go the card drops back into the holder.
            var grip = UIPokerScene.Grip.Rotated(card.target.Angle);
            var to = rest[slot] + new Vector3(grip.x / Screen.UnitsPerWorldUnit - 0.4f, (grip.y + Lift) / Screen.UnitsPerWorldUnit, 0);
            Press(((Spot)card.target).Offset(grip));
            MoveBy((slot < card.pokerIndex ? -40 : 40, Lift), speed: 900);
            MoveTo(to, speed: 900);
            Wait(0.06f);
            Release();
            Wait(0.5f);
        }
    }
}
