namespace Plinkaroo.Levels.SellingSkewers;

sealed class SellingSkewersWalkthrough : Walkthrough<SellingSkewersPage>
{
    protected override void Play()
    {
        while (!page.IsWin)
        {
            // Sweep up the coins on the counter while no one waits for a ball.
            var coins = All<SellingSkewersCoinController>().Where(coin => coin.Node.ActiveInTree && !coin.isEnter && !coin.Node.IsMoving()).ToList();
            if (coins.Count > 0 && (page.curHuman is null || page.curHuman.IsOk))
            {
                Press(coins[0]);
                // The sweep goes through where the coins lie now, so the finger never chases one already on its way to the bar.
                Trace([.. coins.Skip(1).OrderBy(coin => coin.Node.Position.x).Select(coin => (Spot)coin.Node.Position)]);
                Release();
                continue;
            }
            Until(() => page.IsWin || (page.curHuman is { IsOk: false } && !page.isPauseClickBall) || CoinsWaiting());
            if (page.curHuman is { IsOk: false } human && !page.isPauseClickBall)
            {
                // Tap the ball that the bubble shows next.
                string wanted = human.rtWant[human.curNeedBallId].Name;
                var ball = page.ballList.FirstOrDefault(b => b.Name == wanted && b.Scale.x > 0.9f);
                if (ball is null)
                    Wait(0.2f);
                else
                    Tap(ball);
            }
        }
    }

    bool CoinsWaiting() => (page.curHuman is null || page.curHuman.IsOk)
        && All<SellingSkewersCoinController>().Any(coin => coin.Node.ActiveInTree && !coin.isEnter && !coin.Node.IsMoving());
}
