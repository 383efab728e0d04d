namespace Plinkaroo.Levels.Lottery;

sealed class LotteryWalkthrough : Walkthrough<LotteryPage>
{
    protected override void Play()
    {
        var coin = One<LotteryCoinController>();
        for (int ticket = 1; ticket <= LotteryPage.Tickets && !page.IsWin; ticket++)
        {
            Until(() => !page.isAnim);
            // Hold the coin by its lower rim, so that it shows above the fingertip as it scrapes.
            Press(((Spot)coin).Offset((0, -112)));
            // The coin scratches where the finger is: go over every window of the card until all are bare.
            Clean(page.faceControllers.ToList<Erasable>());
            Release();
            Until(() => page.IsWin || page.currentIndex > ticket);
        }
    }
}
