namespace Plinkaroo.Levels.PageGoose;

sealed class PageGooseWalkthrough : Walkthrough<PageGoosePage>
{
    protected override void Play()
    {
        // Steady turns clockwise round the hub, a little over a turn a second: each notch flips a page just as the last one has
        // slid away. Faster, and notches come while a page still slides and are lost, so that the bar drains between them.
        // The hand takes the crank by its knob and turns it once round, then takes the knob again where it has come to.
        var crank = Root["GamePad/crank"];
        var knob = crank["knob"];
        Repeat(() =>
        {
            Press(knob);
            Turn(crank, -360, speed: 840);
            Release();
        }, () => page.IsWin);
    }
}
