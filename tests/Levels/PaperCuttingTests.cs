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

    /// <summary>The pieces still on the sheet when it is done, and those still flying from the last cuts, fall away: none of them
    /// is left over the finished lace where it is shown.</summary>
    [Fact]
    public void TheLastPiecesLeaveTheFinishedLace()
    {
        using var rehearsal = new Rehearsal("PaperCuttingPage");
        var page = rehearsal.Opened<PaperCuttingPage>();
        var sheet = page.Node["mainBody"];
        var pieces = sheet["pieceCollection"];
        var throws = new PaperCuttingDirController { transform = page.Node["throwDir"], rotateAngle = 140 };
        foreach (var piece in pieces.Children.Skip(3).ToList())
            page.DropPaperPiece(piece.Get<Collider>(), throws);
        var nowhere = page.Node.Child("nowhere").At(0, -1200).Sized(10, 10);

        page.CutPaper(nowhere, throws);
        rehearsal.Game.Run(0.6f);

        Assert.True(page.IsWin);
        Assert.Empty(pieces.Children);
        var lace = Endings.BoundsIn(page.Node, [sheet]);
        Assert.All(page.Node["dropPieceCollection"].Children, piece => Assert.False(piece.Active && lace.Overlaps(Endings.BoundsIn(page.Node, [piece])), piece.Name));
    }
}
