namespace Plinkaroo.Levels.UpChickenLookingForMum;

sealed class UpChickenLookingForMumWalkthrough : Walkthrough<UpChickenLookingForMumPage>
{
    public static readonly Vector2 Thumb = (520, -1090);

    protected override void Play()
    {
        var chick = page.chickenCol;
        MoveTo(Thumb);
        Repeat(() =>
        {
            Until(() => !chick.isInAnim && MathF.Abs(LandingX(chick) - chick.Node.Position.x) < 0.7f);
            Tap(Thumb, pause: 0.8f);
        }, () => page.isIn, seconds: 180);
    }

    /// <summary>Where the next shell will be when a jump that starts now comes down.</summary>
    static float LandingX(UpChickenForMumController chick)
    {
        var shell = page.plats[chick.currentPlatIndex + 1];
        float x = shell.Node.Position.x;
        if (!shell.isMovePlat)
            return x;
        float travel = (shell.isLeft ? -shell.speed : shell.speed) * (chick.jumpDuration + chick.fallDuration);
        float left = shell.posL.Position.x;
        return left + Maths.PingPong(x + travel - left, shell.posR.Position.x - left);
    }
}
