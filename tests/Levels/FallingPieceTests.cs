/*
 * Drives puzzle pages through a Rehearsal to check where loose pieces end up. One test forces
 * pieces down to the floor, the other drops two pieces on one slot; both judge by screen position.
 */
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
        // Checked only after the loop, so a piece knocked off screen while a later one rises fails
        // too.
        Assert.All(pieces, piece => Assert.InRange(piece.Node.ScreenPosition.y, 0, Screen.Size.y));
    }

    [Theory]
    [InlineData("RoosterPuzzlePage")]
    [InlineData("HotPotPuzzlePage")]
    public void APlacedPieceIsNotShovedOffByTheNext(string page)
    {
        using var rehearsal = new Rehearsal(page);
        rehearsal.Game.Run(2);
        var root = Services.Levels.CurrentPage!.Node;
        var pieces = root.InChildrenAll<NormalPuzzlePieceControllerTemplate>();
        var (placed, next) = (pieces[^1], pieces[^2]);
        var place = root["slots"][placed.Node.Name].ScreenPosition;
        Mouse.Carry(placed, place);
        Assert.True(placed.isOk);
        // The second piece goes to the first one's slot, not its own, so both compete for one
        // spot.
        Mouse.Carry(next, place);
        Assert.InRange(Vector2.Distance(placed.Node.ScreenPosition, place), 0, 1);
    }
}
