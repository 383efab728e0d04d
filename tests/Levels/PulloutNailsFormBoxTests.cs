using Plinkaroo.App;
using Plinkaroo.Levels.PulloutNailsFormBox;

namespace Plinkaroo.Tests.Craft;

public class PulloutNailsFormBoxTests
{
    /// <summary>On a nail the pincers stay put when let go and ignore upward pulls; a downward pull that keeps going through
    /// the last jerk frees that one nail only once, it drops out of the board, and the board sags just once for it.</summary>
    [Fact]
    public void ANailComesOutOnceAndOnlyByPullingDown()
    {
        using var rehearsal = new Rehearsal("PulloutNailsFormBoxPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PulloutNailsFormBoxPage>(settle: 1);
        var tool = page.Node["pincers"].Get<PulloutNailsToolController>();
        var nail = page.Node["box/nail4"];
        var cover = page.Node["box/cover"];

        var finger = Vector2.Zero;
        void Press(Vector2 at)
        {
            finger = at;
            game.Input.Press(0, at);
            game.Step();
        }
        // Steps of by / steps, the first one step away from the finger.
        void MoveBy(Vector2 by, int steps = 20)
        {
            Mouse.Slide(finger + by / steps, finger + by, steps);
            finger += by;
        }

        bool MoveUp()
        {
            MoveBy((0, 500), 10);
            return true;
        }

        // Carry the jaws up to the nail's head.
        Press(tool.Node.ScreenPosition);
        game.Run(0.2f);
        MoveBy(nail["pos"].ScreenPosition - tool.pos.ScreenPosition, 40);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.True(tool.canDrag);
        Assert.Same(nail, tool.currentNail);
        Assert.True(tool.rb.IsKinematic);

        float nailY = nail.Y, coverY = cover.Y;
        Press(tool.Node.ScreenPosition);
        MoveBy((0, 300));
        // Only the lean of the pincers towards the finger moves the nail, by a unit or two; a pull of 300 would draw it 30.
        Assert.InRange(nail.Y, nailY - 3, nailY + 3);

        // Down until the pull-out is asked for, then on through the jerk.
        float stroke = 0;
        while (!tool.IsPullingOut)
        {
            if (stroke > 500)
                (stroke, _) = (0, MoveUp());
            MoveBy((0, -30), 1);
            stroke += 30;
        }
        MoveBy((0, -60), 6);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Equal(1, tool.count);
        Assert.Null(tool.currentNail);
        // The freed nail drops out under the page by itself, passing through everything.
        var nailBody = nail.Get<Body>();
        Assert.Same(page.Node, nail.Parent);
        Assert.False(nailBody.IsKinematic);
        Assert.All(nailBody.Colliders(), collider => Assert.False(collider.Enabled));
        Assert.False(tool.rb.IsKinematic);
        Assert.Equal(coverY - 5, cover.Y, 2);
        Assert.False(page.IsWin);
    }

    /// <summary>Pincers dropped from above the middle nail bite on the head they land on and stay there, leaving that nail in the board.</summary>
    [Fact]
    public void PincersDroppedOntoANailStayOnIt()
    {
        using var rehearsal = new Rehearsal("PulloutNailsFormBoxPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PulloutNailsFormBoxPage>(settle: 1);
        var tool = page.Node["pincers"].Get<PulloutNailsToolController>();
        // Dropped pincers tumble a little as they fall, so they may bite on the middle nail or one beside it.
        var nails = page.Node["box"].Children.Where(n => n.Name.StartsWith("nail")).ToDictionary(n => n, n => n.Y);

        var finger = tool.Node.ScreenPosition;
        game.Input.Press(0, finger);
        game.Run(0.2f);
        // Round the crate's right leg, where there is room beside the screen's edge, and up over the board, well clear of the
        // nails' heads, then across above the middle nail.
        foreach (var (x, y) in new (float? x, float? y)[] { (650, null), (null, 400), (0, null) })
        {
            var at = page.Node.ToLocal(tool.Node.Position).XY;
            var to = finger + new Vector2((x ?? at.x) - at.x, (y ?? at.y) - at.y);
            for (int i = 1; i <= 30; i++)
            {
                game.Input.Move(0, Vector2.Lerp(finger, to, i / 30f));
                game.Step();
            }
            finger = to;
        }
        Assert.Null(tool.currentNail);
        game.Input.Release(0);
        game.Run(1);

        var nail = Assert.IsType<Node>(tool.currentNail);
        Assert.Contains(nail.Name, new[] { "nail3", "nail4", "nail5" });
        Assert.InRange(nail.Y, nails[nail] - 3, nails[nail] + 3);
        Assert.True(Vector2.Distance(tool.pos.Position.XY, nail["pos"].Position.XY) < 0.1f);
        Assert.True(tool.canDrag);
    }
}
