namespace Plinkaroo.Levels.PageGoose;

sealed class PageGooseWalkthrough : Walkthrough<PageGoosePage>
{
    protected override void Play()
    {
        // Steady turns clockwise round the hub, a little over a turn a second: each notch flips a page just as the last one has
        // slid away. Faster, and notches come while a page still slides and are lost, so that the bar drains between them.
        var crank = Root["GamePad/crank"];
        Circle(crank, 160, () => page.IsWin, clockwise: true, speed: 1100);
    }
}
