using Plinkaroo.App;
using Plinkaroo.Levels.ClothesStickers;

namespace Plinkaroo.Tests.Craft;

public class ClothesStickersTests
{
    /// <summary>A sticker left on the T-shirt that has no mark there keeps it from going, even with every mark filled;
    /// put back on the album, it lets the T-shirt go.</summary>
    [Fact]
    public void AStrayStickerKeepsTheTShirt()
    {
        using var rehearsal = new Rehearsal("ClothesStickersPage");
        var page = rehearsal.Opened<ClothesStickersPage>();
        var game = rehearsal.Game;
        game.RunUntil(() => page.HaveTshirt);
        var shirt = page.CurrentTShirt!;
        ClothesStickersController Sticker(string name) => page.Named<ClothesStickersController>(name);

        var stray = Sticker("donut");
        var home = stray.Node.ScreenPosition;
        Mouse.Carry(stray.Node, shirt.ScreenPosition + new Vector2(0, -40));
        Assert.Equal(1, stray._curStateId);
        foreach (var mark in shirt["bcg"].Children.ToList())
            Mouse.Carry(Sticker(mark.Name).Node, mark.ScreenPosition);
        game.Run(1);
        Assert.Same(shirt, page.CurrentTShirt);

        Mouse.Carry(stray.Node, home);
        Assert.Equal(0, stray._curStateId);
        game.Run(0.2f);
        Assert.False(page.HaveTshirt);
    }
}
