using Plinkaroo.App;
using Plinkaroo.Levels.WhipGyro;

namespace Plinkaroo.Tests.Sensory;

public class WhipGyroTests
{
    /// <summary>A lash laid across the top without the whip held only makes it twitch: the top does not start.</summary>
    [Fact]
    public void LashNotHeldDoesNotStartTheTop()
    {
        using var rehearsal = new Rehearsal("WhipGyroPage");
        var page = rehearsal.Opened<WhipGyroPage>();
        var top = page.gyroCol;
        var reach = page.Node["whip/obj/lr/reach"];
        var whip = page.lineCol.Node;
        whip.Position += top.Node.Position - reach.Position;
        rehearsal.Game.Run(0.5f);
        Assert.False(page.lineCol.isDown);
        Assert.False(top.hasSpeed);
        Assert.Equal(0, top.speed);
    }

    /// <summary>Once set going, the top's centre stays inside its ring however it bounces.</summary>
    [Fact]
    public void TopStaysInsideItsRing()
    {
        using var rehearsal = new Rehearsal("WhipGyroPage");
        var page = rehearsal.Opened<WhipGyroPage>();
        var top = page.gyroCol;
        var corners = page.Node["limitRT"].WorldCorners();
        float left = corners.Min(c => c.x), right = corners.Max(c => c.x), bottom = corners.Min(c => c.y), upper = corners.Max(c => c.y);
        (top.hasSpeed, top.speed, top.rotateSpeed, top.moveDir) = (true, 20, 180, new Vector2(1, 0.4f));
        for (int i = 0; i < 240; i++)
        {
            rehearsal.Game.Step();
            var p = top.Node.Position;
            Assert.InRange(p.x, left - 0.01f, right + 0.01f);
            Assert.InRange(p.y, bottom - 0.01f, upper + 0.01f);
        }
        Assert.True(top.speed >= top.speedRange.x);
    }
}
