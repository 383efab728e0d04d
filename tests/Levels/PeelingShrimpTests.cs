using Plinkaroo.App;
using Plinkaroo.Levels.PeelingShrimp;

namespace Plinkaroo.Tests.Food;

public class PeelingShrimpTests
{
    static readonly Rect Page = Rect.Around(Vector2.Zero, (1440, 2560));

    /// <summary>Where a shrimp comes in from: the nearest crossing of its line from the group's middle with the page's edge.</summary>
    [Theory]
    [InlineData(100, 50, 1, 0, 720, 50)]
    [InlineData(0, 500, 0, 1, 0, 1280)]
    [InlineData(-300, -300, -0.7071068f, -0.7071068f, -720, -720)]
    public void AShrimpEntersAcrossTheNearestEdge(float x, float y, float dx, float dy, float ex, float ey)
    {
        Assert.True(PeelingShrimpPage.GetIntersectionPoint((x, y), (dx, dy), Page, out var edge));
        Assert.Equal(ex, edge.x, 0.5f);
        Assert.Equal(ey, edge.y, 0.5f);
    }

    [Fact]
    public void AShrimpWithNoDirectionFindsNoEdge()
    {
        Assert.False(PeelingShrimpPage.GetIntersectionPoint(Vector2.Zero, Vector2.Zero, Page, out var edge));
        Assert.Equal(Vector2.Zero, edge);
    }

    /// <summary>A finger pressed on the body and slid over the pieces and on to the head peels every body piece it crosses and
    /// leaves the head on: only taps pull the head off.</summary>
    [Fact]
    public void ASweepPeelsTheBodyButNeverTheHead()
    {
        using var rehearsal = new Rehearsal("PeelingShrimpPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PeelingShrimpPage>(settle: 1);
        var shrimp = page.Node["shrimpCollection1/shrimp1"];
        Vector2 On(string piece) => Camera.Main.WorldToScreen(shrimp[piece].Get<Collider>().Bounds.Center).XY;
        var tail = On("shell4");
        var head = On("head");
        var headShell = shrimp["head"].Get<PeelingShrimpShellController>();

        Mouse.Drag(tail, head, 40, release: false);
        game.Run(0.2f);
        game.Input.Release(0, head);
        game.Run(0.2f);
        Assert.Null(shrimp.Find("shell1"));
        Assert.Null(shrimp.Find("shell4"));
        Assert.Same(shrimp, headShell.Node.Parent);
        Assert.Equal(0, headShell.psC.playerDownCount);
    }

    /// <summary>A finger held on a piece until the flown piece is gone no longer counts as pressing the shrimp.</summary>
    [Fact]
    public void AFingerOnAPieceThatIsGoneLetsTheShrimpGo()
    {
        using var rehearsal = new Rehearsal("PeelingShrimpPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PeelingShrimpPage>(settle: 1);
        var shrimp = page.Node["shrimpCollection1/shrimp1"].Get<PeelingShrimpController>();
        var at = Camera.Main.WorldToScreen(shrimp.Node["shell2"].Get<Collider>().Bounds.Center).XY;

        game.Input.Press(0, at);
        game.Step();
        Assert.Equal(1, shrimp.playerDownCount);
        game.Run(5.2f);
        Assert.Equal(0, shrimp.playerDownCount);
        game.Input.Release(0, at);
        game.Step();
        Assert.Equal(0, shrimp.playerDownCount);
    }
}
