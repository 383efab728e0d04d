using Plinkaroo.App;
using Plinkaroo.Levels.UIBubble;

namespace Plinkaroo.Tests.Sensory;

public class UIBubbleTests
{
    /// <summary>The screen point at one end of a row, on the line half way between its high and low bubbles.</summary>
    static Vector2 RowEnd(IEnumerable<BubbleController> row, bool left) =>
        new(left ? row.Min(b => b.Node.ScreenPosition.x) : row.Max(b => b.Node.ScreenPosition.x), row.Average(b => b.Node.ScreenPosition.y));

    /// <summary>A held finger pops each bubble of the row it crosses and nothing else, and a popped bubble counts once.</summary>
    [Fact]
    public void AHeldFingerPopsWhatItCrossesOnce()
    {
        using var rehearsal = new Rehearsal("UIBubblePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIBubblePage>();
        var rows = page.Node.InChildrenAll<BubbleController>().Chunk(8).ToList();

        Mouse.Drag(RowEnd(rows[1], left: true), RowEnd(rows[1], left: false), 30);
        game.Run(0.2f);
        Assert.All(rows[1], b => Assert.True(b.isBomb));
        Assert.Equal(8, page.bubbleList.Count);

        Mouse.Tap(rows[1][0].Node.ScreenPosition, 0.2f);
        Mouse.Drag(RowEnd(rows[1], left: false), RowEnd(rows[1], left: true), 30);
        game.Run(0.2f);
        Assert.Equal(8, page.bubbleList.Count);
        Assert.DoesNotContain(rows.Where((_, r) => r != 1).SelectMany(row => row), b => b.isBomb);
        Assert.False(page.IsWin);
    }

    /// <summary>Only the first finger holds the sheet: a second one going down and up leaves it held, and once the first lifts,
    /// the second sliding across a row pops nothing.</summary>
    [Fact]
    public void OnlyTheFirstFingerHoldsTheSheet()
    {
        using var rehearsal = new Rehearsal("UIBubblePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIBubblePage>();
        var row = page.Node.InChildrenAll<BubbleController>().Take(8).ToList();
        var floor = page.Node.ScreenPosition + new Vector2(0, -1150);

        game.Input.Press(0, floor);
        game.Step();
        Assert.True(page.down);
        Mouse.OtherFinger(floor + new Vector2(-300, 0), floor + new Vector2(-200, 0));
        Assert.True(page.down);

        var start = RowEnd(row, left: true) + new Vector2(-120, 0);
        game.Input.Press(1, start);
        game.Step();
        game.Input.Release(0, floor);
        game.Step();
        Assert.False(page.down);
        Mouse.Slide(start, RowEnd(row, left: false), 30, finger: 1);
        game.Input.Release(1);
        game.Run(0.2f);
        Assert.False(page.down);
        Assert.Empty(page.bubbleList);
    }
}
