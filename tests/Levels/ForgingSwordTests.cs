using Plinkaroo.App;
using Plinkaroo.Levels.ForgingSword;

namespace Plinkaroo.Tests.Craft;

public class ForgingSwordTests
{
    /// <summary>The point at the hilt starts in its place: hitting it, and hitting it again once it is home, leaves it there
    /// (it has no way to go), and its stretch of edge is lit just when its neighbour is home too.</summary>
    [Fact]
    public void APointAlreadyHomeStaysThereWhenHitAgain()
    {
        using var rehearsal = new Rehearsal("ForgingSwordPage");
        var page = rehearsal.Opened<ForgingSwordPage>();
        var (inner, home) = (page.Node["InSide"], page.Node["targetInSide"]);
        var point = inner[0].Get<forgingSwordPointController>();

        for (int blow = 0; blow < 2; blow++)
            Mouse.Tap(Camera.Main.WorldToScreen(inner[0].Position), then: 0.2f);

        Assert.True(point.isReturned);
        Assert.True(Vector2.Distance(inner[0].Position, home[0].Position) < 0.01f);
        Assert.Equal(inner[1].Get<forgingSwordPointController>().isReturned, page.lineObjs[0].Active);
        Assert.False(page.lineObjs[1].Active);
    }

    /// <summary>While one finger hammers, a second finger's tap swings nothing and moves no point.</summary>
    [Fact]
    public void ASecondFingerDoesNotHammer()
    {
        using var rehearsal = new Rehearsal("ForgingSwordPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ForgingSwordPage>();
        var inner = page.Node["InSide"];
        var far = inner[15];
        var before = far.Position;

        game.Input.Press(0, Camera.Main.WorldToScreen(inner[0].Position));
        game.Run(0.2f);
        game.Input.Press(1, Camera.Main.WorldToScreen(far.Position));
        game.Run(0.2f);
        game.Input.Release(1);
        game.Input.Release(0);
        game.Run(0.1f);

        Assert.Equal(before, far.Position);
    }
}
