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

    /// <summary>A cut that leaves three pieces or fewer wins and throws the last ones off the sheet at once, each with its own
    /// push; they are not counted as cut by it.</summary>
    [Fact]
    public void TheLastPiecesFlyOffAtTheWin()
    {
        using var rehearsal = new Rehearsal("PaperCuttingPage");
        var page = rehearsal.Opened<PaperCuttingPage>();
        var sheet = page.Node["mainBody"];
        var pieces = sheet["pieceCollection"];
        var throws = new PaperCuttingDirController { transform = page.Node["throwDir"], rotateAngle = 140 };
        foreach (var piece in pieces.Children.Skip(3).ToList())
            page.DropPaperPiece(piece.Get<Collider>(), throws);
        var last = pieces.Children.ToList();
        var nowhere = page.Node.Child("nowhere").At(0, -1200).Sized(10, 10);

        Assert.Equal(0, page.CutPaper(nowhere, throws));

        Assert.True(page.IsWin);
        Assert.Empty(pieces.Children);
        Assert.All(last, piece =>
        {
            Assert.Same(page.Node["dropPieceCollection"], piece.Parent);
            Assert.Equal(BodyType.Dynamic, piece.Get<Body>().Type);
            Assert.NotEqual(Vector2.Zero, piece.Get<Body>().Velocity);
        });
    }
}
