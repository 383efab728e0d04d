using Plinkaroo.App;
using Plinkaroo.Levels.CompressionSuitcase;

namespace Plinkaroo.Tests.Tidying;

public class CompressionSuitcaseTests
{
    /// <summary>Pressing the heap part of the way down and letting go springs it back to its full height, the lid open again,
    /// and the case stays open; the next press starts over from the top.</summary>
    [Fact]
    public void LettingGoBeforeTheEndSpringsTheHeapBack()
    {
        using var rehearsal = new Rehearsal("CompressionSuitcasePage");
        var page = rehearsal.Opened<CompressionSuitcasePage>();
        var game = rehearsal.Game;
        var heap = page.Node["suitcase/handler"];
        var lid = page.Node["suitcase/top"];
        var (restY, restScale) = (heap.Y, heap.Scale.y);

        var start = heap.ScreenPosition + new Vector2(0, 200);
        Mouse.Drag(start, start - new Vector2(0, 900), 120, release: false);
        Assert.True(heap.Y < restY - 20, $"the heap only sank to {heap.Y}");
        Assert.True(heap.Scale.y < restScale);
        Assert.NotEqual(0, lid.LocalEuler.x, 1);

        game.Input.Release(0);
        game.Run(0.4f);
        Assert.Equal(restY, heap.Y, 1);
        Assert.Equal(restScale, heap.Scale.y, 2);
        Assert.Equal(0, Maths.Wrap180(lid.LocalEuler.x), 1);
        Assert.True(page.Node["suitcase"].Active);
        Assert.False(page.Node["compelteSuitcase"].Active);
        Assert.False(page.IsWin);
    }
}
