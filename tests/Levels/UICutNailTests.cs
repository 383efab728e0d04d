using Plinkaroo.App;
using Plinkaroo.Levels.UICutNail;

namespace Plinkaroo.Tests.BodyCare;

public class UICutNailTests
{
    /// <summary>A winning play cuts the ringed nail each time. Clippers let go on another nail leave it, and the ringed one is still next.</summary>
    [Fact]
    public void ANailOutOfTurnIsLeftAlone()
    {
        using var rehearsal = new Rehearsal("UICutNailPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = Services.Levels.CurrentPage!.Node.Get<UICutNailPage>();
        var clippers = page.nailclippers.Get<nailclippersController>();
        var first = page.Node["hand/nail1"];
        var rest = first.Anchored;

        var from = clippers.Node.ScreenPosition;
        var to = from + (first.ScreenPosition - clippers.Node["jaws"].ScreenPosition);
        game.Input.Press(0, from);
        foreach (var point in Layout.Row(30, from, to))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(1.5f);

        Assert.True(Vector2.Distance(clippers.Node["jaws"].ScreenPosition, first.ScreenPosition) < 60);
        Assert.Equal(3, clippers.Index);
        Assert.Equal(rest, first.Anchored);
        Assert.True(clippers.allowCut);
    }
}
