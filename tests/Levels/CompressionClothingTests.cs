using Plinkaroo.App;
using Plinkaroo.Levels.CompressionClothing;

namespace Plinkaroo.Tests.Tidying;

public class CompressionClothingTests
{
    /// <summary>A finger held still on the hand keeps the bag as it is; lifted, the bag swells back at its own pace and stops at
    /// its full height.</summary>
    [Fact]
    public void AHeldBagStaysAndALetGoBagSwellsBackToFull()
    {
        using var rehearsal = new Rehearsal("CompressionClothingPage");
        var page = rehearsal.Opened<CompressionClothingPage>();
        var game = rehearsal.Game;
        float full = page.ClothingHeight;
        var hand = page.Node["handController"];

        var start = hand.ScreenPosition;
        Mouse.Drag(start, start - new Vector2(0, 1000), 40, release: false);
        float pressed = page.ClothingHeight;
        Assert.Equal(full - 200, pressed, 1);
        game.Run(0.5f);
        Assert.Equal(pressed, page.ClothingHeight, 1);

        game.Input.Release(0);
        game.Run(0.25f);
        Assert.InRange(page.ClothingHeight, pressed + 60, pressed + 140);
        game.Run(2);
        Assert.Equal(full, page.ClothingHeight, 1);
        Assert.True(page.Node["clothing"].Active);
        Assert.False(page.IsWin);
    }
}
