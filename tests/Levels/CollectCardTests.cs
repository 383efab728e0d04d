using Plinkaroo.App;
using Plinkaroo.Levels.CollectCard;

namespace Plinkaroo.Tests.Tidying;

public class CollectCardTests
{
    static Vector2 Screen(float x, float y) => Engine.Screen.Center + new Vector2(x, y);

    /// <summary>Only one card at a time sits in the box's mouth: a second card held there stays free until the first is pulled
    /// back up and out, and a card let go in the mouth stays there, neither in the box nor counted.</summary>
    [Fact]
    public void OneCardAtATimeInTheMouthAndPullingItUpTakesItOut()
    {
        using var rehearsal = new Rehearsal("CollectCardPage");
        var page = rehearsal.Opened<CollectCardPage>();
        var game = rehearsal.Game;
        for (int i = 0; i < 600 && !page.isGameStart; i++)
            game.Step();
        game.Run(1);
        var first = page.Node["Card01"].Get<CollectCardController>();
        var second = page.Node["Card02"].Get<CollectCardController>();
        int count = page.count;

        Mouse.Drag(first.Node.ScreenPosition, Screen(0, 700), 30);
        game.Run(0.3f);
        Assert.True(first.isEnter);
        Assert.Equal(first.Node, page.enterObj);

        Mouse.Drag(second.Node.ScreenPosition, Screen(0, 700), 30);
        game.Run(0.3f);
        Assert.False(second.isEnter);
        Mouse.Drag(Screen(0, 700), Screen(-300, 300), 30);
        game.Run(0.3f);

        Mouse.Drag(first.Node.ScreenPosition, Screen(0, 1000), 30);
        game.Run(0.3f);
        Assert.False(first.isEnter);
        Assert.Null(page.enterObj);
        Assert.False(first.isOK);
        Assert.Equal(count, page.count);

        Mouse.Drag(second.Node.ScreenPosition, Screen(0, 700), 30);
        game.Run(0.3f);
        Assert.True(second.isEnter);
    }
}
