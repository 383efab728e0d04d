namespace Plinkaroo.Levels.SwordInStone;

sealed class SwordInStoneWalkthrough : Walkthrough<SwordInStonePage>
{
    protected override void Play()
    {
        // Quick taps on the bare grip under the boy's fist work the sword up faster than it sinks.
        var grip = page.swordRt["grip"];
        while (!page.isOk)
            Tap(grip, times: 3, pause: 0.12f);
    }
}
