namespace Plinkaroo.Levels.SellingSkewers;

sealed class SellingSkewersWalkthrough : Walkthrough<SellingSkewersPage>
{
    protected override void Play()
    {
        while (!page.IsWin)
        {
            Until(() => page.IsWin || Serving() || (page.IsEnough && CoinsWaiting().Count > 0));
            if (page.IsWin)
                break;
            // Sweep up the coins on the counter while the next customer shows the order, or once the last has gone.
            var coins = CoinsWaiting();
            if (coins.Count > 0)
            {
                // Through where the coins lie now: one that the finger has already picked up flies off to the bar.
                Press(coins[0]);
                Trace([.. coins.Skip(1).OrderBy(coin => coin.Node.Position.x).Select(coin => (Spot)coin.Node.Position)]);
                Release();
                continue;
            }
            // Tap the ball that the bubble shows next.
            var human = page.curHuman!;
            string wanted = human.rtWant[human.curNeedBallId].Name;
            var ball = page.ballList.FirstOrDefault(b => b.Name == wanted && b.Scale.x > 0.9f);
            if (ball is null)
                Wait(0.2f);
            else
                Tap(ball);
        }
    }

    bool Serving() => page.curHuman is { IsOk: false } && !page.isPauseClickBall;

    List<SellingSkewersCoinController> CoinsWaiting() =>
        [.. All<SellingSkewersCoinController>().Where(coin => coin.Node.ActiveInTree && !coin.isEnter && !coin.Node.IsMoving())];
}
