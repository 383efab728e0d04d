namespace Plinkaroo.Levels.FriedMeatBalls;

sealed class FriedMeatBallsWalkthrough : Walkthrough<FriedMeatBallsPage>
{
    protected override void Play()
    {
        // Fill every cup with batter, then keep tapping whichever ball steams: once to turn it, once to lift it out.
        var balls = All<FriedMeatBallController>().ToList();
        foreach (var ball in balls)
            Tap(ball);
        while (page.count < FriedMeatBallsPage.BallsToWin)
        {
            Until(() => balls.Any(b => b.canClick));
            Tap(balls.First(b => b.canClick));
        }
    }
}
