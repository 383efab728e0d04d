using Plinkaroo.App;
using Plinkaroo.Levels.PulloutSock;

namespace Plinkaroo.Tests.Sensory;

public class PulloutSockTests
{
    /// <summary>One sock drains in 5 s and the others in 8 to 24; pulling a sock that still drips does nothing, and once
    /// it has drained a pull takes it off.</summary>
    [Fact]
    public void ADrippingSockCannotBePulled()
    {
        using var rehearsal = new Rehearsal("PulloutSockPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PulloutSockPage)Services.Levels.CurrentPage!;
        Assert.Equal(PulloutSockPage.SockCount, page.socks.Length);
        Assert.Single(page.socks, sock => sock.waitTime == 5);
        Assert.All(page.socks.Where(sock => sock.waitTime != 5), sock => Assert.InRange(sock.waitTime, 8, 24));

        var sock = page.socks.MaxBy(sock => sock.waitTime)!;
        var from = sock.Node["grip"].ScreenPosition;
        void Pull()
        {
            game.Input.Press(0, from);
            foreach (var point in Layout.Row(40, from, from + new Vector2(0, -700)))
            {
                game.Step();
                game.Input.Move(0, point);
            }
            game.Input.Release(0);
            game.Run(0.5f);
        }

        Pull();
        Assert.False(sock.canDrag);
        Assert.False(sock.isOut);
        Assert.True(Vector3.Distance(sock.initialBone3LocalPos, sock.bone_3.LocalPosition) < 0.01f);
        while (!sock.canDrag)
            game.Step();
        Pull();
        Assert.True(sock.isOut);
    }
}
