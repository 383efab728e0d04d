namespace Plinkaroo.Levels.UIPoker;

sealed class UIPokerWalkthrough : Walkthrough<UIPokerPage>
{
    /// <summary>Where a card is taken, from its face's middle, in canvas units: the number corner, which the next card leaves uncovered.</summary>
    static readonly Vector2 Grip = (-135, 185);

    protected override void Play()
    {
        // Where each slot's face rests, read while the fan stands still.
        var pokers = page.pokerNode;
        var rest = Enumerable.Range(0, 6).Select(i => pokers[i][0].Position).ToArray();
        // Counting from the left: take the card that should stand in each slot by its number corner and slide it there.
        for (int slot = 0; slot < 6; slot++)
        {
            var card = All<pokerController>().First(c => c.Node.Name == (slot + 1).ToString());
            if (card.pokerIndex == slot)
                continue;
            // The finger holds the corner, up and to the left of the face's middle; the middle goes a little past the slot's.
            var grip = Grip.Rotated(card.target.Angle);
            var to = rest[slot] + new Vector3(grip.x / Screen.UnitsPerWorldUnit - 0.4f, grip.y / Screen.UnitsPerWorldUnit, 0);
            Drag(((Spot)card.target).Offset(grip), to, speed: 900);
            Wait(0.5f);
        }
    }
}
