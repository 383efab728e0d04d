using Plinkaroo.App;
using Plinkaroo.Levels.LayDish;

namespace Plinkaroo.Tests.Tidying;

public class LayDishTests
{
    /// <summary>
    /// Pressing a centred dish takes it out of the count until it is let go in line again; a press refused during a pause
    /// leaves it counted, and lifting that finger after play goes on does not count it a second time.
    /// </summary>
    [Fact]
    public void ACentredDishIsCountedOnce()
    {
        using var rehearsal = new Rehearsal("LayDishPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<LayDishPage>();
        game.Run(0.5f);
        var dish = page.Node["pile/dish1"];
        var outline = page.Node["pile/outlines/outline1"];

        Mouse.Carry(dish, outline.ScreenPosition);
        game.Run(0.4f);
        Assert.Equal(1, page.okCount);

        game.Input.Press(0, dish.ScreenPosition);
        game.Run(0.1f);
        Assert.Equal(0, page.okCount);
        game.Input.Release(0);
        game.Run(0.4f);
        Assert.Equal(1, page.okCount);

        Services.Levels.PauseLevel();
        game.Input.Press(0, dish.ScreenPosition);
        game.Run(0.1f);
        Services.Levels.ResumeLevel();
        game.Run(0.1f);
        game.Input.Release(0);
        game.Run(0.4f);

        Assert.Equal(1, page.okCount);
        Assert.False(page.IsWin);
    }
}
