using Plinkaroo.App;
using Plinkaroo.Levels.SockOrganize;

namespace Plinkaroo.Tests.Tidying;

public class SockOrganizeTests
{
    /// <summary>A short pull only stretches the sock and it springs back; a sock pulled free and let go over the bare wall
    /// goes back to its own peg; neither trades places with anything.</summary>
    [Fact]
    public void ASockNotDroppedOnAnotherStaysOnItsOwnPeg()
    {
        using var rehearsal = new Rehearsal("SockOrganizePage");
        var page = rehearsal.Opened<SockOrganizePage>(settle: 1);
        var game = rehearsal.Game;
        var holder = page.Node["Hanger1/Clip02/Sock"];
        var sock = holder[0].Get<SockOrganizeController>();
        var toeRest = sock.boneMain.Position.XY;

        var at = Mouse.Drag(sock.Node["Sock"].ScreenPosition, sock.Node["Sock"].ScreenPosition + new Vector2(0, -80), 10, release: false);
        Assert.True(sock.isDragSock);
        Assert.True(sock.boneMain.Position.y < toeRest.y - 0.5f, "the toe did not stretch down");
        game.Input.Release(0, at);
        game.Run(0.3f);
        Assert.False(sock.isAnim);
        Assert.True(Vector2.Distance(toeRest, sock.boneMain.Position.XY) < 0.01f);
        Assert.Equal(holder, sock.Node.Parent);

        var wall = Screen.Center + new Vector2(0, 250);
        at = Mouse.Drag(sock.Node["Sock"].ScreenPosition, sock.Node["Sock"].ScreenPosition + new Vector2(0, -250), 15, release: false);
        Assert.False(sock.isDragSock);
        Mouse.Slide(at, wall, 20);
        game.Input.Release(0, wall);
        game.Run(0.4f);
        Assert.Equal(holder, sock.Node.Parent);
        Assert.True(sock.Node.Anchored.Length < 1, $"the sock rests at {sock.Node.Anchored}");
        Assert.All(page.Node.Children.Where(c => c.Has<SockOrganizeClip>()), clip => Assert.Equal(1, clip["Clip01/Sock"].ChildCount));
        Assert.Null(page.currentObj);
    }

    /// <summary>The other sock of a trade can be taken while it still glides to its new peg; pulled a little and let go, its toe
    /// goes back to its rest on the sock, not to where the sock was at the press.</summary>
    [Fact]
    public void ASockTakenWhileItGlidesKeepsItsShape()
    {
        using var rehearsal = new Rehearsal("SockOrganizePage");
        var page = rehearsal.Opened<SockOrganizePage>(settle: 1);
        var game = rehearsal.Game;
        var dropped = page.Node["Hanger2/Clip02/Sock"][0].Get<SockOrganizeController>();
        var other = page.Node["Hanger1/Clip02/Sock"][0].Get<SockOrganizeController>();
        var toeRest = other.boneMain.LocalPosition;

        var at = Mouse.Drag(dropped.Node["Sock"].ScreenPosition, dropped.Node["Sock"].ScreenPosition + new Vector2(0, -250), 15, release: false);
        var onto = other.Node["Sock"].ScreenPosition;
        Mouse.Slide(at, onto, 20);
        game.Input.Release(0, onto);
        game.Run(0.07f);
        Assert.Equal(page.Node["Hanger2/Clip02/Sock"], other.Node.Parent);
        Assert.True(other.Node.IsMoving(), "the other sock has already landed");

        var press = other.Node["Sock"].ScreenPosition;
        Mouse.Drag(press, press + new Vector2(0, -60), 4, release: false);
        Assert.Equal(other.Node, page.currentObj);
        game.Input.Release(0, press + new Vector2(0, -60));
        game.Run(0.5f);

        Assert.True(Vector3.Distance(toeRest, other.boneMain.LocalPosition) < 1, $"the toe lies at {other.boneMain.LocalPosition}, not at {toeRest}");
    }

    /// <summary>On its peg the toe keeps within ten degrees of straight down, on the nearer edge, and never rises.</summary>
    [Theory]
    [InlineData(1, -2, 0.35265f, -2)]
    [InlineData(-1, -2, -0.35265f, -2)]
    [InlineData(0.5f, 1, 0, 0)]
    public void TheToeStaysInsideThePullCone(float x, float y, float wantX, float wantY)
    {
        var sock = new SockOrganizeController { boneMainOriginPos = Vector2.Zero };
        var got = sock.NearestPoint((x, y));
        Assert.Equal(wantX, got.x, 3);
        Assert.Equal(wantY, got.y, 3);
    }
}
