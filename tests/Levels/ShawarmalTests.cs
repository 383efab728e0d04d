using Plinkaroo.App;
using Plinkaroo.Levels.Shawarmal;

namespace Plinkaroo.Tests.Food;

public class ShawarmalTests
{
    /// <summary>Only quick downward strokes over the meat shave it: sideways, upward and slow ones cut nothing.</summary>
    [Fact]
    public void OnlyQuickDownwardStrokesCut()
    {
        using var rehearsal = new Rehearsal("ShawarmalPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ShawarmalPage>();
        var knife = page.knifeCol.Node;
        var meat = page.meatCol.Node.ScreenPosition;
        var high = meat + new Vector2(340, 250);
        var higher = meat + new Vector2(340, 450);
        var low = meat + new Vector2(340, -150);

        // Taking the knife down off its rack onto the meat may already cut; count from there.
        Mouse.Drag(knife.ScreenPosition + new Vector2(60, 60), high, 20, release: false);
        game.Run(0.2f);
        int before = page.piecesList.Count;
        for (int stroke = 0; stroke < 3; stroke++)
        {
            Mouse.Slide(high, high + new Vector2(-120, 0), 8);
            Mouse.Slide(high + new Vector2(-120, 0), high, 8);
        }
        Mouse.Slide(high, high + new Vector2(0, -60), 40);
        Mouse.Slide(high + new Vector2(0, -60), higher, 10);
        game.Run(0.2f);
        Assert.Equal(before, page.piecesList.Count);

        Mouse.Slide(higher, low, 25);
        Assert.True(page.piecesList.Count > before);
        game.Input.Release(0);
    }
}
