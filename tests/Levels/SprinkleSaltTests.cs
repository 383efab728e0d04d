using Plinkaroo.App;
using Plinkaroo.Levels.SprinkleSalt;

namespace Plinkaroo.Tests.Food;

public class SprinkleSaltTests
{
    /// <summary>With the strip torn off but the cap still on, no salt falls; it starts half a second after the cap comes off.</summary>
    [Fact]
    public void SaltWaitsForTheCap()
    {
        using var rehearsal = new Rehearsal("SprinkleSaltPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SprinkleSaltPage>();
        var strip = page.pocketCol.Node.ScreenPosition;

        Mouse.Drag(strip + new Vector2(-380, 0), strip + new Vector2(540, 0), 40);
        game.Run(2);
        Assert.True(page.pocketCol.isOk);
        Assert.True(page.bottleCol.hasCover);
        Assert.Empty(page.Node.InChildrenAll<SaltController>());

        Mouse.Tap(page.bottleCol.Node.ScreenPosition, then: 0.4f);
        Assert.False(page.bottleCol.hasCover);
        Assert.Empty(page.Node.InChildrenAll<SaltController>());
        game.Run(0.3f);
        Assert.NotEmpty(page.Node.InChildrenAll<SaltController>());
    }
}
