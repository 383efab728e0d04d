namespace Plinkaroo.Levels.BallonVerovLanding;

sealed class BallonVerovLandingWalkthrough : Walkthrough<BallonVerovLandingPage>
{
    protected override void Play()
    {
        // From the outside of the bunch inwards, the lowest one last; a little pause to watch him sink each time.
        foreach (var balloon in All<VerovLandingBallonController>().OrderByDescending(b => MathF.Abs(b.Node.Anchored.x) + b.Node.Anchored.y * 0.1f))
        {
            Tap(balloon);
            Wait(0.6f);
        }
    }
}
