namespace Plinkaroo.Levels.SwordInStone;

sealed class SwordInStoneWalkthrough : Walkthrough<SwordInStonePage>
{
    protected override void Play()
    {
        // Quick taps on the hilt work the sword up faster than it sinks.
        var hilt = ((Spot)page.swordRt).Offset((0, -90));
        while (!page.isOk)
            Tap(hilt, times: 6, pause: 0.08f);
    }
}
