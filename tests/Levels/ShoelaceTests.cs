using Plinkaroo.App;
using Plinkaroo.Levels.Shoelace;

namespace Plinkaroo.Tests.BodyCare;

public class ShoelaceTests
{
    /// <summary>A winning play never lets go. Let go after threading, even out of order, the lace is pulled back out of each eyelet and the end goes home.</summary>
    [Fact]
    public void LettingGoPullsTheLaceBackOut()
    {
        using var rehearsal = new Rehearsal("ShoelacePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = Services.Levels.CurrentPage!.Node.Get<ShoelacePage>();
        var lace = page.Node["laceEnd"].Get<LaceController>();
        var home = lace.Node.Position;

        var at = lace.Node.ScreenPosition;
        game.Input.Press(0, at);
        foreach (int n in (int[])[1, 7, 8])
        {
            var to = page.Node["eyelets/lace" + n].ScreenPosition;
            foreach (var point in Layout.Row(30, at, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Run(0.1f);
            at = to;
        }
        Assert.Equal(4, lace.laces.Count);
        Assert.False(lace.isFront);
        Assert.Null(lace.Next);

        game.Input.Release(0);
        game.Run(2);
        Assert.Single(lace.laces);
        Assert.True(lace.isFront && lace.isAnimEnd);
        Assert.Equal(home.XY, lace.Node.Position.XY);
        Assert.False(page.IsWin);
    }
}
