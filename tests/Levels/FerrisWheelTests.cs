using Plinkaroo.App;
using Plinkaroo.Levels.FerrisWheel;

namespace Plinkaroo.Tests.Tidying;

public class FerrisWheelTests
{
    /// <summary>A face let go on another cabin's seat is sprung out and leaves the seat free; one let go too far from a seat falls;
    /// the wheel turns only once both of the cabin's own faces sit in it.</summary>
    [Fact]
    public void OnlyAFullCabinTurnsTheWheel()
    {
        using var rehearsal = new Rehearsal("FerrisWheelPage");
        var game = rehearsal.Game;
        game.Run(1.5f);
        var page = (FerrisWheelPage)Services.Levels.CurrentPage!;
        var cabin = page.Node["Fence/FerrisWheel/Site01"];

        void Carry(string face, Vector2 to)
        {
            var node = page.Node.Descendants().First(n => n.Name == face);
            var from = node.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(40, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Run(0.1f);
            game.Input.Release(0);
            game.Run(1f);
        }

        var seat1 = cabin["Pos01"].ScreenPosition;
        Carry("Emoji05a", seat1);
        Assert.Equal(0, cabin["Pos01"].ChildCount);
        Assert.False(page.Node.Descendants().First(n => n.Name == "Emoji05a").Get<FerrisWheelEmojiController>().isOk);

        Carry("Emoji01a", seat1 + new Vector2(0, 140));
        Assert.Equal(0, cabin["Pos01"].ChildCount);

        Carry("Emoji01a", seat1);
        Assert.Equal(1, cabin["Pos01"].ChildCount);
        Assert.Equal(1, page.siteIndex);
        Carry("Emoji01b", cabin["Pos02"].ScreenPosition);
        Assert.Equal(2, page.siteIndex);
        Assert.True(page.Node["Fence/FerrisWheel/Site02/Pos01"].ActiveInTree);
    }
}
