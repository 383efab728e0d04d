using Plinkaroo.App;
using Plinkaroo.Levels.SortingCards;

namespace Plinkaroo.Tests.Tidying;

public class SortingCardsTests
{
    /// <summary>A card out of turn dropped on the pile lands, then is tossed back onto the table and can be taken again; the
    /// pile keeps its count and the hand's hint does not come back.</summary>
    [Fact]
    public void ACardOutOfTurnIsTossedBackToTheTable()
    {
        using var rehearsal = new Rehearsal("SortingCardsPage");
        var page = rehearsal.Opened<SortingCardsPage>(settle: 1);
        var game = rehearsal.Game;
        var five = page.cardArray.First(c => c.Node.Name == "5");
        var pile = page.handTrans["pos"];

        Mouse.Tap(five.Node.ScreenPosition);
        game.Run(0.4f);
        Assert.False(five.isBack);
        Mouse.Drag(five.Node.ScreenPosition, pile.ScreenPosition, 30);
        game.Step();
        Assert.True(five.isInAnim);
        Assert.True(page.isLearn);
        game.Run(1.2f);

        Assert.False(five.isInAnim);
        Assert.False(five.isok);
        Assert.Equal(page.Node["cards"], five.Node.Parent);
        Assert.Equal(1, page.index);
        Assert.True(five.randomRt.WorldRect.Grown(1.01f).Contains(five.Node.Position.XY), $"the five lies at {five.Node.Position}, off the table");
        game.Run(3);
        Assert.False(page.isInShakeState);
    }
}
