namespace Plinkaroo.Levels.Ashbin2;

sealed class Ashbin2Walkthrough : Walkthrough<ashbinPage2>
{
    static GarbageController? ReadyBall => All<GarbageController>().Find(ball => ball.isEnable && !ball.isFail);

    protected override void Play() => Repeat(Throw, () => page.IsWin);

    void Throw()
    {
        Until(() => ReadyBall is not null);
        Wait(0.5f);
        // Taken by its lower right edge, so that the ball shows above and beside the fingertip.
        Flick(((Spot)ReadyBall!).Offset((45, -55)), (0, 300), speed: 2000);
        Until(() => page.IsWin || ReadyBall is not null);
    }
}
