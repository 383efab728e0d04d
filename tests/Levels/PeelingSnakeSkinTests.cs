/*
 * Pulls patches of the snake's skin with a simulated finger, first a covered one and then the one
 * on top, and reads the piece's state and HitTarget to see which patches respond.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.PeelingSnakeSkin;

namespace Plinkaroo.Tests.Sensory;

public class PeelingSnakeSkinTests
{
    /// <summary>A patch under another takes no finger; the top patch frees the three it lies over, and only those.</summary>
    [Fact]
    public void ACoveredPatchWaitsForThePatchOnTop()
    {
        using var rehearsal = new Rehearsal("PeelingSnakeSkinPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PeelingSnakeSkinPage)Services.Levels.CurrentPage!;
        var pieces = page.Node["theSnake/pieces"];
        PeelingSnakeSkinPieceController Patch(int n) => pieces[$"skinPiece{n}"].Get<PeelingSnakeSkinPieceController>();

        var second = Patch(2);
        Pull(second);
        // The pull on the covered patch must leave temp at exactly corner times -3.
        Assert.Equal(Vector2.Zero, second.temp - second.corner * -3);

        var first = Patch(1);
        while (!first.isOk)
            Pull(first);
        Assert.Equal([true, true, true, false], new[] { 2, 3, 4, 5 }.Select(n => pieces[$"skinPiece{n}"].HitTarget));

        void Pull(PeelingSnakeSkinPieceController patch)
        {
            var inwards = patch.Node.VectorToWorld(patch.Inwards).XY.Normalized;
            // The stroke starts 120 screen units outwards from the patch's position and runs 420
            // inwards, so it ends 300 past it.
            var from = patch.Node.ScreenPosition - inwards * 120;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(12, from, from + inwards * 420))
            {
                game.Input.Move(0, point);
                // A step after each move lets the game see a gradual drag rather than one jump.
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.2f);
        }
    }
}
