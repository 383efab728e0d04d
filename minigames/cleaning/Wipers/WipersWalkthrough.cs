/*
 * Plays the level by working two levers in a fixed order, each pushed until its wiper angle
 * reaches a bound. The round repeats until the page is won, with 90 seconds given.
 */
namespace Plinkaroo.Levels.Wipers;

sealed class WipersWalkthrough : Walkthrough<WipersPage>
{
    protected override void Play() => Repeat(() =>
    {
        Work(page.handlerL, 1, () => page.currentAngle1 >= page.limit1.y);
        Work(page.handlerR, 1, () => page.currentAngle2 >= page.limit2.y);
        // Stops at 0 first; this lever goes on to limit2.x only after the other has reached
        // limit1.x.
        Work(page.handlerR, -1, () => page.currentAngle2 <= 0);
        Work(page.handlerL, -1, () => page.currentAngle1 <= page.limit1.x);
        Work(page.handlerR, -1, () => page.currentAngle2 <= page.limit2.x);
        Work(page.handlerL, 1, () => page.currentAngle1 >= 0);
        Work(page.handlerR, 1, () => page.currentAngle2 >= page.limit2.y);
    }, () => page.IsWin, seconds: 90);

    void Work(WiperHandlerController lever, int direction, Func<bool> until)
    {
        // held by its upper edge, as a thumb would, so the hand stays on the dashboard
        Press(((Spot)lever).Offset((0, 50)));
        MoveBy((0, direction > 0 ? 180 : -140));
        Until(until);
        Release();
        Wait(0.25f);
    }
}
