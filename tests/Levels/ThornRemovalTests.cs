/*
 * Plays one thorn with finger strokes and checks its Ratio after each. The strokes build on one
 * another: the sideways one must leave the ratio near 0, and the outward one sets the value that
 * the inward one is measured against.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.ThornRemoval;

namespace Plinkaroo.Tests.BodyCare;

public class ThornRemovalTests
{
    /// <summary>
    /// Only pulls along a thorn's line move it: sideways does nothing, back in pushes it in; it keeps its place when the finger
    /// lifts.
    /// </summary>
    [Fact]
    public void OnlyAPullAlongItsLineMovesAThornAndItStaysWhereItIsLeft()
    {
        using var rehearsal = new Rehearsal("ThornRemovalPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ThornRemovalPage>();
        Mouse.Tap(Screen.Center);
        game.Run(1.5f);
        Assert.True(page.IsPalmUp);
        var thorn = page.Thorns[3];
        var outward = Vector2.FromAngle(thorn.Node.Angle + 90);
        var sideways = outward.Rotated(90);
        Vector2 start = thorn.Prick.ScreenPosition;

        // The finger stays down, so the ratio is read while the thorn is still held; release at
        // the returned point before the next stroke.
        Vector2 Stroke(Vector2 from, Vector2 by) => Mouse.Drag(from, from + by, steps: 13, release: false);

        var end = Stroke(start, sideways * 300);
        Assert.Equal(0, thorn.Ratio, 0.02f);
        game.Input.Release(0, end);
        game.Step();

        end = Stroke(start, outward * 300);
        float pulled = thorn.Ratio;
        Assert.InRange(pulled, 0.1f, 0.6f);
        game.Input.Release(0, end);
        game.Run(0.5f);
        Assert.Equal(pulled, thorn.Ratio);

        // Pressing where the prick is now matters, as the pull has moved it from start.
        end = Stroke(thorn.Prick.ScreenPosition, -outward * 150);
        Assert.InRange(thorn.Ratio, 0, pulled - 0.05f);
        Assert.False(thorn.IsOk);
        game.Input.Release(0, end);
        game.Step();
    }
}
