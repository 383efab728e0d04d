namespace Plinkaroo.Levels.SkilletEggs;

sealed class SkilletEggsWalkthrough : Walkthrough<SkilletEggsPage>
{
    protected override void Play()
    {
        // Once the egg has landed, tap its shell low down, so that the cracks stay in view, until it bursts.
        var shell = Root["eggShell"];
        Until(() => !page.pointerId.IsLocked);
        Repeat(() => Tap(((Spot)shell).Offset((0, -90))), () => page.clickCount >= SkilletEggsPage.TapsToBreak);
        // Then take the pan by its handle and shake it from side to side until the egg is fried.
        Until(() => !page.Pan.PointerId.IsLocked);
        Press(page.Pan.Node["handle"]);
        Scrub((220, 40), () => page.IsWin);
    }
}
