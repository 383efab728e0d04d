/*
 * Drags the cat past both ends of its sideways range in one unbroken press and checks where it
 * stops.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.UIPokeBalloon;

namespace Plinkaroo.Tests.Sensory;

public class UIPokeBalloonTests
{
    /// <summary>The cat goes sideways only between the middle of the page and where it starts.</summary>
    [Fact]
    public void TheCatStaysBetweenTheMiddleAndItsStart()
    {
        using var rehearsal = new Rehearsal("UIPokeBalloonPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (UIPokeBalloonPage)Services.Levels.CurrentPage!;
        var cat = page.Node.InChildren<CatPawController>().Node;
        float start = cat.Anchored.x;
        // Tracks the finger between drags, since each DragBy starts where the last ended.
        var finger = Camera.Main.WorldToScreen(cat.Position).XY;

        void DragBy(Vector2 by)
        {
            var from = finger;
            foreach (var point in Layout.Row(30, from, from + by))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            finger = from + by;
        }

        game.Input.Press(0, finger);
        game.Step();
        DragBy((400, 0));
        Assert.Equal(start, cat.Anchored.x, 0.5f);
        // The finger ends 800 left of its starting point (400 - 1200), yet the cat stops at
        // anchored x 0, the middle.
        DragBy((-1200, 0));
        Assert.Equal(0, cat.Anchored.x, 0.5f);
        game.Input.Release(0);
    }
}
