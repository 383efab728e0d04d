using Plinkaroo.App;
using Plinkaroo.Levels.UIPaperCup;

namespace Plinkaroo.Tests.Tidying;

public class UIPaperCupTests
{
    /// <summary>A cup lying on its side, taken up, stands up by the short way, a quarter turn, not three.</summary>
    [Fact]
    public void ATakenCupTurnsUprightTheShortWay()
    {
        using var rehearsal = new Rehearsal("UIPaperCupPage");
        var page = rehearsal.Opened<UIPaperCupPage>();
        var game = rehearsal.Game;
        var cup = page.table["cup6"];
        cup.Get<Paper_CupController>().rig2D.Angle = 270;
        game.Step();
        var from = cup.ScreenPosition;
        game.Input.Press(0, from);
        for (int i = 1; i <= 40; i++)
        {
            game.Step();
            game.Input.Move(0, from + new Vector2(0, 20 * i));
            Assert.False(cup.Angle is > 100 and < 260, $"the cup swung round through {cup.Angle}");
        }
        Assert.Equal(0, cup.Angle > 180 ? cup.Angle - 360 : cup.Angle, 1);
        game.Input.Release(0);
    }

    /// <summary>The pyramid is three on the table, two in the middle and one on top; any other set of places is not.</summary>
    [Theory]
    [InlineData("TTTCCU", true)]
    [InlineData("CUTCTT", true)]
    [InlineData("TTTTCU", false)]
    [InlineData("TTTCUU", false)]
    [InlineData("TTTCC-", false)]
    [InlineData("TTTC-U", false)]
    public void OnlyAWholePyramidCounts(string places, bool pyramid)
    {
        using var rehearsal = new Rehearsal("UIPaperCupPage");
        var page = rehearsal.Opened<UIPaperCupPage>();
        var cups = page.table.Children.Select(c => c.Get<Paper_CupController>()).ToList();
        // Hold every cup still in mid-air so that nothing it touches changes what it is told.
        foreach (var cup in cups)
        {
            cup.rig2D.Type = BodyType.Static;
            cup.colliderList.Clear();
        }
        for (int i = 0; i < cups.Count; i++)
            (cups[i].isTable, cups[i].isCenter, cups[i].isUp) = (places[i] == 'T', places[i] == 'C', places[i] == 'U');

        page.CheckWin();
        Assert.Equal(pyramid, page.willWin);
        rehearsal.Game.Run(0.4f);
        Assert.False(page.IsWin);
        rehearsal.Game.Run(0.3f);
        Assert.Equal(pyramid, page.IsWin);
    }
}
