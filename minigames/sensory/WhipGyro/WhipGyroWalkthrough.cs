namespace Plinkaroo.Levels.WhipGyro;

sealed class WhipGyroWalkthrough : Walkthrough<WhipGyroPage>
{
    protected override void Play()
    {
        // Take the whip and keep the tip of its swinging lash at the top's flank, chasing it round the ring, until it roars.
        var whip = Root["whip"];
        var tip = Root["whip/obj/lr/tassel"];
        Press(whip);
        // The lash is aimed at the side that faces the middle of the yard, so it never swings out past the edge.
        var top = page.gyroCol.Node;
        var left = ((Spot)top).Offset((-150, -120));
        var right = ((Spot)top).Offset((150, -120));
        Repeat(() => Steer(top.Position.x > 0 ? left : right, tip: tip), () => page.gyroCol.isok);
        Release();
    }
}
