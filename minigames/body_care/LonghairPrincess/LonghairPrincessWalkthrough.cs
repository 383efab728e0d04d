namespace Plinkaroo.Levels.LonghairPrincess;

sealed class LonghairPrincessWalkthrough : Walkthrough<LonghairPrincessPage>
{
    protected override void Play()
    {
        // Take the bottle up under the window, to the left of her hair, and spray until it reaches the ground.
        var bottle = One<LongPrincessBottleController>();
        var hair = One<LonghairPrincessController>();
        Press(((Spot)bottle).Offset((0, -122)));
        MoveTo(((Spot)bottle.checkPos).Offset((-60, -80)), tip: bottle.startPos, speed: 1200);
        Until(() => hair.isok, seconds: 20);
        Release();
    }
}
