using Plinkaroo.App;
using Plinkaroo.Levels.UIJuice;

namespace Plinkaroo.Tests.Food;

public class UIJuiceTests
{
    /// <summary>A pour stopped short of the band leaves the juice to be topped up; one that runs through the band is poured
    /// away: an empty glass comes back, and filling that one to the band still wins.</summary>
    [Fact]
    public void OverfilledGlassIsReplacedAndShortPourKept()
    {
        using var rehearsal = new Rehearsal("UIJuicePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIJuicePage>();
        var foot = page.cup.ScreenPosition;

        void PourUntil(float height)
        {
            Mouse.Drag(foot + new Vector2(0, 300), foot + new Vector2(-260, -150), 20, release: false);
            for (int i = 0; i < 2000 && page.water.Node.Height < height; i++)
                game.Step();
            game.Input.Release(0);
            game.Run(0.5f);
        }

        PourUntil(500);
        float kept = page.water.Node.Height;
        Assert.InRange(kept, 500, 600);
        Assert.False(page.IsWin);

        PourUntil(1180);
        game.Run(2.5f);
        Assert.Equal(0, page.water.Node.Height);
        Assert.False(page.isExit);
        Assert.False(page.skel_water.Active);
        Assert.True(page.col.Enabled);
        Assert.Equal(page.cupOriginalX, page.cup.LocalPosition.x, 2);
        Assert.Equal(page.skelwaterDefaultPos, page.skel_water.LocalPosition);
        Assert.False(page.IsWin);

        PourUntil(990);
        game.Run(2);
        Assert.True(page.IsWin);
    }
}
