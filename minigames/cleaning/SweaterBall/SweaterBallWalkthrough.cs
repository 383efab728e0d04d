/*
 * Presses the shaver and sweeps its fan over the bobbles still on the sweater until the level is
 * won.
 */
namespace Plinkaroo.Levels.SweaterBall;

sealed class SweaterBallWalkthrough : Walkthrough<SweaterBallPage>
{
    protected override void Play()
    {
        var shaver = One<SweaterBallController>();
        Press(shaver);
        Clean(() => page.rtSweater.Children.Select(piece => piece.Position), () => page.IsWin, tip: shaver.fan, speed: 1000);
    }
}
