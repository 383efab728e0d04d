namespace Plinkaroo.Levels.SortingCards;

sealed class SortingCardsWalkthrough : Walkthrough<SortingCardsPage>
{
    protected override void Play()
    {
        // Turn each card up and lay it on the pile in Gran's hand: two, three, and so on to the king.
        foreach (var card in page.cardArray.Skip(1))
        {
            if (card.isBack)
            {
                Tap(card);
                Wait(0.3f);
            }
            Drag(card, page.handTrans["pos"]);
            Until(() => card.isok || !card.isInAnim);
            Wait(0.2f);
        }
    }
}
