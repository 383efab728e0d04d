using Plinkaroo.App;
using Plinkaroo.Levels.Shawarmal;

namespace Plinkaroo.Tests.Food;

public class ShawarmalTests
{
    /// <summary>Only downward strokes over the meat shave it: sideways and upward ones cut nothing.</summary>
    [Fact]
    public void OnlyDownwardStrokesCut()
    {
        using var rehearsal = new Rehearsal("ShawarmalPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ShawarmalPage>();
        var knife = page.knifeCol.Node;
        var meat = page.meatCol.Node.ScreenPosition;
        var high = meat + new Vector2(340, 250);
        var higher = meat + new Vector2(340, 450);
        var low = meat + new Vector2(340, -150);

        Mouse.Drag(knife.ScreenPosition + new Vector2(60, 60), high, 20, release: false);
        for (int stroke = 0; stroke < 3; stroke++)
        {
            Mouse.Slide(high, high + new Vector2(-120, 0), 8);
            Mouse.Slide(high + new Vector2(-120, 0), high, 8);
        }
        Mouse.Slide(high, higher, 10);
        game.Run(0.2f);
        Assert.Empty(page.piecesList);

        Mouse.Slide(higher, low, 25);
        Assert.NotEmpty(page.piecesList);
        game.Input.Release(0);
    }
}
