namespace Plinkaroo.Levels.SortingCards;

sealed class SortingCardsWalkthrough : Walkthrough<SortingCardsPage>
{
    protected override void Play()
    {
        // Look for each card Grandpa asks for: if it already lies face up, take it; if not, turn the face-down cards over, row by
        // row from the far side, until it shows. Then lay it on the pile in our hand.
        foreach (var wanted in page.cardArray.Skip(1))
        {
            while (wanted.isBack)
            {
                var next = page.cardArray.Where(card => card.isBack && !card.isok)
                    .OrderByDescending(card => MathF.Round(card.Node.Anchored.y / 150))
                    .ThenBy(card => card.Node.Anchored.x)
                    .First();
                Tap(next);
                Wait(0.3f);
            }
            Drag(wanted, page.handTrans["pos"]);
            Until(() => wanted.isok || !wanted.isInAnim);
            Wait(0.2f);
        }
    }
}
