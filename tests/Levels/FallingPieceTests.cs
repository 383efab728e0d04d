using Plinkaroo.App;

namespace Plinkaroo.Tests.Puzzles;

public class FallingPieceTests
{
    [Theory]
    [InlineData("FruitPuzzlePage")]
    [InlineData("MuralPuzzlePage")]
    [InlineData("RoosterPuzzlePage")]
    [InlineData("bicycleAssemblyPage")]
    public void APieceThatIsShovedIntoTheFloorComesUpAgain(string page)
    {
        using var rehearsal = new Rehearsal(page);
        rehearsal.Game.Run(1);
        var pieces = Services.Levels.CurrentPage!.Node.InChildrenAll<NormalPuzzlePieceControllerTemplate>();
        foreach (var piece in pieces)
        {
            piece.Node.Y = -Screen.Size.y / 2;
            rehearsal.Game.Run(2);
        }
        Assert.All(pieces, piece => Assert.InRange(piece.Node.ScreenPosition.y, 0, Screen.Size.y));
    }
}
