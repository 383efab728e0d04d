using Plinkaroo.App;
using Plinkaroo.Levels.SildePencilSharpener;

namespace Plinkaroo.Tests.Craft;

public class SildePencilSharpenerTests
{
    /// <summary>A swipe that starts off the pencil does nothing until it reaches the pencil, and then works on past it; a swipe
    /// to the left neither sharpens nor turns the wood.</summary>
    [Fact]
    public void OnlyARightwardSwipeThatReachesThePencilSharpens()
    {
        using var rehearsal = new Rehearsal("SildePencilSharpenerPage");
        var page = rehearsal.Opened<SildePencilSharpenerPage>();
        var game = rehearsal.Game;
        var touch = page.Node["touchArea"];
        var wood = page.Node["pencil/up"][1][0].Get<RawImage>();
        float y = touch.ScreenPosition.y;
        float left = Camera.Main.WorldToScreen(touch.WorldCorners()[0]).x;

        game.Input.Press(0, (20, y));
        game.Step();
        Mouse.Slide((20, y), (left - 30, y), 10);
        Assert.Equal(0, page.ratio);

        Mouse.Slide((left - 30, y), (1400, y), 60);
        float sharpened = page.ratio;
        Assert.InRange(sharpened, 0.2f, 0.5f);

        float turned = wood.UvRect.x;
        Mouse.Slide((1400, y), (100, y), 40);
        Assert.Equal(sharpened, page.ratio);
        Assert.Equal(turned, wood.UvRect.x);
        game.Input.Release(0);
        game.Step();
        Assert.False(page.isOk);
    }
}
