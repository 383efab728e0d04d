namespace Plinkaroo.Levels.Lottery;

sealed class LotteryWalkthrough : Walkthrough<LotteryPage>
{
    protected override void Play()
    {
        var coin = One<LotteryCoinController>();
        for (int ticket = 1; ticket <= LotteryPage.Tickets && !page.IsWin; ticket++)
        {
            Until(() => !page.isAnim);
            Press(coin);
            // The coin scratches where the finger is: go over every window of the card until all are bare.
            Clean(page.faceControllers.ToList<Erasable>());
            Release();
            Until(() => page.IsWin || page.currentIndex > ticket);
        }
    }
}
