/*
 * Plays finger strokes on the ring of a rehearsed page: repeated strokes of 150 take Ratio past
 * 0.99 with isok still false, then a single stroke of 260 must set it.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.PullColorFirecracker;

namespace Plinkaroo.Tests.Sensory;

public class PullColorFirecrackerTests
{
    /// <summary>Short strokes bring the ring all the way down and leave it there without a burst; one long stroke from
    /// there pops the popper.</summary>
    [Fact]
    public void OnlyALongLastStrokeBurstsIt()
    {
        using var rehearsal = new Rehearsal("PullColorFirecrackerPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PullColorFirecrackerPage)Services.Levels.CurrentPage!;
        var ring = page.Node.InChildren<PullColorFirecrackerController>()!;

        void Stroke(float length)
        {
            var from = ring.Node.ScreenPosition + new Vector2(0, -60);
            game.Input.Press(0, from);
            foreach (var point in Layout.Row(20, from, from + new Vector2(0, -length)))
            {
                // Stepping before each move gives the press a frame of its own; the step after the
                // loop lets the last point register before the release.
                game.Step();
                game.Input.Move(0, point);
            }
            game.Step();
            game.Input.Release(0);
            game.Run(0.4f);
        }

        // The cap of 60 strokes ends the loop if Ratio stalls, so the assert below fails instead
        // of the test hanging.
        for (int i = 0; i < 60 && page.Ratio <= 0.99f; i++)
            Stroke(150);
        Assert.True(page.Ratio > 0.99f);
        Assert.False(page.isok);
        Assert.True(Vector2.Distance(ring.Node.Anchored, ring.originAnchorPos) > 290);

        Stroke(260);
        Assert.True(page.isok);
    }
}
