namespace Plinkaroo.Levels.SwordInStone;

sealed class SwordInStoneWalkthrough : Walkthrough<SwordInStonePage>
{
    protected override void Play()
    {
        // Quick taps on the hilt work the sword up faster than it sinks; tapping the guard's end keeps the grip in view.
        var hilt = page.swordRt["guardEnd"];
        while (!page.isOk)
            Tap(hilt, times: 6, pause: 0.08f);
    }
}
