namespace Plinkaroo.Levels.SwordInStone;

sealed class SwordInStoneWalkthrough : Walkthrough<SwordInStonePage>
{
    protected override void Play()
    {
        // Quick taps on the guard's end work the sword up faster than it sinks, with the boy's fist and the blade in view.
        var guard = page.swordRt["guardEnd"];
        while (!page.isOk)
            Tap(guard, times: 3, pause: 0.12f);
    }
}
