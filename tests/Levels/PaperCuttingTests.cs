using Plinkaroo.App;
using Plinkaroo.Levels.PaperCutting;

namespace Plinkaroo.Tests.Craft;

public class PaperCuttingTests
{
    /// <summary>Scissors snipping below the sheet cut nothing; the scrap on the blade goes at the first release.</summary>
    [Fact]
    public void SnippingBesideTheSheetCutsNothing()
    {
        using var rehearsal = new Rehearsal("PaperCuttingPage");
        var page = rehearsal.Opened<PaperCuttingPage>();
        var scissors = page.Node["scissors"];
        int pieces = page.Node["mainBody/pieceCollection"].ChildCount;

        var from = scissors.ScreenPosition;
        Mouse.Drag(from, from + new Vector2(-300, 0), 20, release: false);
        Assert.True(scissors["right/paperPiece"].Active);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.3f);

        Assert.Equal(pieces, page.Node["mainBody/pieceCollection"].ChildCount);
        Assert.False(scissors["right/paperPiece"].Active);
    }
}
