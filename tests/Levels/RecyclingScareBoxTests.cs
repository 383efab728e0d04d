using Plinkaroo.App;
using Plinkaroo.Levels.RecyclingScareBox;

namespace Plinkaroo.Tests.Sensory;

public class RecyclingScareBoxTests
{
    /// <summary>Pulling the head outwards never makes the spring longer than at rest, and a push let go bounces back to rest
    /// without shutting the box, however deep the bounce.</summary>
    [Fact]
    public void TheSpringNeverOutgrowsItsRestAndTheBounceNeverShutsTheBox()
    {
        using var rehearsal = new Rehearsal("RecyclingScareBoxPage");
        var game = rehearsal.Game;
        var page = Services.Levels.CurrentPage!;
        game.Run(0.5f);
        var spring = page.Node.InChildren<RecyclingScareBoxSectionsController>()!;
        float rest = spring._pathOriginTotalDistance;
        var head = (Vector2)spring._rtHead.ScreenPosition;

        void DragBy(Vector2 step, int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                head += step;
                game.Input.Move(0, head);
                game.Step();
            }
        }

        game.Input.Press(0, head);
        game.Step();
        // Screen and canvas both run y up.
        var outwards = spring._pathController.GetTangent(spring._curProgress);
        DragBy(outwards * 20, 20);
        Assert.Equal(rest, spring._curDragDistance, 3);

        DragBy(-outwards * 25, 30);
        Assert.True(spring._curDragDistance < rest - 300);
        game.Input.Release(0);
        game.Run(1.5f);
        Assert.False(spring.IsClosed);
        Assert.False(page.IsWin);
        Assert.Equal(rest, spring._curDragDistance, 3);
    }
}
