using Plinkaroo.App;
using Plinkaroo.Levels.PoundJuice;

namespace Plinkaroo.Tests.Food;

public class PoundJuiceTests
{
    /// <summary>A stroke that meets no fruit still drops the lowest fruit and adds its share to the glass, but squashes nothing:
    /// no juice and no drops; a slow press never strikes at all.</summary>
    [Fact]
    public void AStrokeThatMissesDropsTheLowestFruitWithoutJuice()
    {
        using var rehearsal = new Rehearsal("PoundJuicePage");
        var game = rehearsal.Game;
        game.Run(1.5f);
        var page = (PoundJuicePage)Services.Levels.CurrentPage!;
        var tool = page.Node["tool"];
        var start = tool.ScreenPosition + new Vector2(0, 200);

        // Lift the pestle to the top of its reach, slowly, and lower it a little, slowly: no stroke.
        game.Input.Press(0, start);
        game.Step();
        var high = start + new Vector2(0, 800);
        foreach (var point in Layout.Row(60, start, high))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        // The finger ends above the pestle's reach, so it comes down slowly until the pestle itself has come down a little.
        float top = tool.Position.y;
        var from = high;
        for (int i = 0; i < 600 && tool.Position.y > top - 0.5f; i++)
        {
            from -= new Vector2(0, 2);
            game.Input.Move(0, from);
            game.Step();
        }
        Assert.True(tool.Position.y < top);
        Assert.Equal(0, page.num);

        // A quick stroke with no fruit under the pestle's face: the heap is pushed over to the jar's far side first, as a stroke
        // from the rim reaches down to the jar's floor.
        foreach (var fruit in page.fruits)
            fruit.Node.Position = fruit.Node.Position with { x = tool.Position.x + 4 };
        // The moved heap settles during the stroke, so which fruit lies lowest is only known then: one of them drops.
        var all = page.fruits.ToList();
        int left = all.Count;
        foreach (var point in Layout.Row(4, from, from - new Vector2(0, 120)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.Equal(1, page.num);
        Assert.Equal(0.05f, page.targetRatio, 4);
        Assert.Equal(left - 1, page.fruits.Count);
        Assert.Single(all, fruit => fruit.needDown && !page.fruits.Contains(fruit));
        Assert.Equal(0, page.count);
        Assert.Equal(0, page.ratio);
        game.Input.Release(0);
    }

    /// <summary>A quick stroke from the rim lands on the heap however low it lies: the fruit under it is squashed, juice rises in
    /// the jar and the drops are born.</summary>
    [Fact]
    public void AStrokeFromTheRimSquashesTheFruitUnderIt()
    {
        using var rehearsal = new Rehearsal("PoundJuicePage");
        var game = rehearsal.Game;
        game.Run(1.5f);
        var page = (PoundJuicePage)Services.Levels.CurrentPage!;
        var start = page.Node["tool"].ScreenPosition + new Vector2(0, 200);
        game.Input.Press(0, start);
        game.Step();
        var high = start + new Vector2(0, 800);
        foreach (var point in Layout.Row(60, start, high))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        foreach (var point in Layout.Row(4, high, high - new Vector2(0, 400)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.Equal(1, page.num);
        Assert.Equal(8, page.count);
        Assert.True(page.ratio > 0);
        game.Input.Release(0);
    }
}
