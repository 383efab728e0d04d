namespace Plinkaroo.Levels.PusingTheStone;

sealed class PusingTheStoneWalkthrough : Walkthrough<PusingTheStonePage>
{
    protected override void Play() => Repeat(() => Tap((250, -750), times: 4, pause: 0.08f), () => page.IsWin);
}
