namespace Plinkaroo.Levels.WhipGyro;

sealed class WhipGyroWalkthrough : Walkthrough<WhipGyroPage>
{
    protected override void Play()
    {
        // Take the whip and keep its swinging lash over the top, chasing it round the ring, until it roars.
        var whip = Root["whip"];
        var reach = Root["whip/obj/lr/reach"];
        Press(whip);
        Repeat(() => Steer(page.gyroCol, tip: reach), () => page.gyroCol.isok);
        Release();
    }
}
