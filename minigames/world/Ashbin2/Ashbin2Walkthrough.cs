namespace Plinkaroo.Levels.Ashbin2;

sealed class Ashbin2Walkthrough : Walkthrough<ashbinPage2>
{
    static GarbageController? ReadyBall => All<GarbageController>().Find(ball => ball.isEnable && !ball.isFail);

    protected override void Play() => Repeat(Throw, () => page.IsWin);

    void Throw()
    {
        Until(() => ReadyBall is not null);
        Wait(0.5f);
        // Taken by its lower right edge, so that the ball shows above and beside the fingertip. The ball leaves the finger
        // early in the swipe, and the finger follows through on up towards the bin.
        Press(((Spot)ReadyBall!).Offset((45, -55)));
        MoveBy((0, 260), speed: 2000);
        MoveBy((0, 340), speed: 800);
        Release();
        Until(() => page.IsWin || ReadyBall is not null);
    }
}
