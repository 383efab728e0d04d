namespace Plinkaroo.Levels.Lottery;

sealed class LotteryWalkthrough : Walkthrough<LotteryPage>
{
    protected override void Play()
    {
        var coin = One<LotteryCoinController>();
        for (int ticket = 1; ticket <= LotteryPage.Tickets && !page.IsWin; ticket++)
        {
            Until(() => !page.isAnim);
            // One window at a time, the nearest to the coin first, lifting the coin between them.
            var left = page.faceControllers.ToList();
            while (left.Count > 0)
            {
                var face = left.MinBy(face => Vector3.Distance(face.Node.Position, coin.Node.Position))!;
                left.Remove(face);
                // Hold the coin by its lower rim, so that it shows above the fingertip as it scrapes.
                Press(((Spot)coin).Offset((0, -112)));
                // The coin scratches where the finger is: go over the window until it is bare.
                Clean(face);
                Release();
            }
            Until(() => page.IsWin || page.currentIndex > ticket);
        }
    }
}
