namespace Plinkaroo.Levels.PusingTheStone;

sealed class PusingTheStoneWalkthrough : Walkthrough<PusingTheStonePage>
{
    /// <summary>Taps on the boulder, wherever it has got to on the hill.</summary>
    protected override void Play() => Repeat(() => Tap(page.tranStone["stone"].Position, times: 4, pause: 0.08f), () => page.IsWin);
}
