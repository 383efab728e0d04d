using Plinkaroo.App;
using Plinkaroo.Levels.LassoDoll;

namespace Plinkaroo.Tests.Sensory;

public class LassoDollTests
{
    /// <summary>As a doll comes loose it slides on from where it is, wherever it sits on the screen: it neither leaps to the top
    /// of its travel nor drops back, and pops once pulled up there; one let go short of that springs back to its hole.</summary>
    [Theory]
    [InlineData("doll2")]
    [InlineData("doll8")]
    public void ADollSlidesOnSmoothlyAsItComesLoose(string name)
    {
        using var rehearsal = new Rehearsal("LassoDollPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (LassoDollPage)Services.Levels.CurrentPage!;
        var doll = page.Node[name].Get<LassoDollController>();
        var from = doll.Node.ScreenPosition;

        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(20, from, from + new Vector2(0, 260)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(1);
        Assert.False(doll.isOut);
        Assert.Equal(0, doll.Raised, 1);

        game.Input.Press(0, from);
        game.Step();
        float last = 0;
        foreach (var point in Layout.Row(60, from, from + new Vector2(0, 700)))
        {
            game.Input.Move(0, point);
            game.Step();
            if (doll.isOut)
                break;
            Assert.InRange(doll.Raised, last - 0.01f, last + 20);
            last = doll.Raised;
        }
        Assert.True(doll.isOut);
        Assert.Equal(1, page.OutCount);
        game.Input.Release(0);
    }
}
