using Plinkaroo.App;
using Plinkaroo.Levels.ChocolateBox;

namespace Plinkaroo.Tests.Tidying;

public class ChocolateBoxTests
{
    /// <summary>A chocolate dropped off the others slides back to the hollow it came from; dropped on another, the two trade
    /// hollows and numbers, and the box is not done while any lies out of place.</summary>
    [Fact]
    public void AChocolateSwapsOnlyWithTheOneItIsDroppedOn()
    {
        using var rehearsal = new Rehearsal("ChocolateBoxPage");
        var page = rehearsal.Opened<ChocolateBoxPage>();
        var heart = page.Node["Box/heart"].Get<ChocolateBoxPieceController>();
        var start = heart.originPos;
        int startId = heart.sortId;

        // Onto the open lid, below the box.
        Mouse.Carry(heart.Node, page.Node["lidOpen"].ScreenPosition - new Vector2(0, 500));
        Assert.Equal(start, heart.Node.Anchored);
        Assert.Equal(startId, heart.sortId);
        Assert.Null(page.currentObj);

        var lodger = page.Node["Box"].Children.Select(n => n.Get<ChocolateBoxPieceController>()).First(c => c.sortId == 1);
        var lodgerAt = lodger.originPos;
        Mouse.Carry(heart.Node, lodger.Node.ScreenPosition);
        Assert.Equal(1, heart.sortId);
        Assert.Equal(startId, lodger.sortId);
        Assert.Equal(lodgerAt, heart.Node.Anchored);
        Assert.Equal(start, lodger.Node.Anchored);
        Assert.False(page.IsWin);
    }
}
