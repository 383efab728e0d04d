/*
 * Plays the shredder level with one scripted finger: a first piece is dropped at the machine's
 * mouth, then another piece and the first one again are dragged. The order matters, because the
 * two later drags prove something only while the first piece is still the page's
 * currentController.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.LawnShredder;

namespace Plinkaroo.Tests.Sensory;

public class LawnShredderTests
{
    /// <summary>While a piece sits in the hopper no other piece can be taken, and pushing the one in the hopper up moves it not.</summary>
    [Fact]
    public void ThePieceInTheHopperHoldsTheMachine()
    {
        using var rehearsal = new Rehearsal("LawnShredderPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (LawnShredderPage)Services.Levels.CurrentPage!;
        var items = page.Node.InChildrenAll<LawnShredderController>();
        var (first, other) = (items[0], items[1]);

        void Drag(Vector2 from, Vector2 to)
        {
            game.Input.Press(0, from);
            game.Step();
            // Twenty moves with a step after each let the game follow the finger as a path, not a
            // jump.
            foreach (var point in Layout.Row(20, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Step();
        }

        var mouth = page.machine["pos"].ScreenPosition;
        Drag(first.Node.ScreenPosition, mouth - new Vector2(0, 40));
        game.Run(0.5f);
        Assert.True(first.canDrag);
        Assert.Same(first, page.currentController);

        // Taken after the first drop, so the exact comparison below catches even a slight shift of
        // the other piece.
        var rest = other.Node.Anchored;
        Drag(other.Node.ScreenPosition, other.Node.ScreenPosition + new Vector2(300, -300));
        Assert.Equal(rest, other.Node.Anchored);
        Assert.Same(first, page.currentController);

        float y = first.Node.Anchored.y;
        Drag(first.Node.ScreenPosition, first.Node.ScreenPosition + new Vector2(0, 400));
        Assert.Equal(y, first.Node.Anchored.y, 0.01f);
        Assert.Equal(0, first.lastRatio);
    }
}
