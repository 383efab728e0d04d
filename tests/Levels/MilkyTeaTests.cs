using Plinkaroo.App;
using Plinkaroo.Levels.MilkyTea;

namespace Plinkaroo.Tests.Food;

public class MilkyTeaTests
{
    /// <summary>A tap outside the green zone jabs the straw onto the seal: taps are ignored until it has bent and sprung
    /// back, then the bar runs again and nothing is won. The jab must reach the seal, or the level would wait for ever.</summary>
    [Fact]
    public void AMissBendsTheStrawOnTheSealAndRestartsTheBar()
    {
        using var rehearsal = new Rehearsal("MilkyTeaPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<MilkyTeaPage>();
        var bar = page.barController;
        var tap = page.Node.ScreenPosition + new Vector2(0, 300);

        void Tap()
        {
            Mouse.Tap(tap);
            game.Step();
        }

        for (int i = 0; i < 600 && bar.isSuccess(); i++)
            game.Step();
        Assert.False(bar.isSuccess());
        Tap();
        Assert.True(page.isAnim);
        Assert.True(bar.isPaused);

        game.Run(0.2f);
        Tap();
        Assert.True(page.isAnim);

        bool bent = false;
        for (int i = 0; i < 480 && page.isAnim; i++)
        {
            game.Step();
            bent |= page.strawController.img.Sprite == page.strawController.faliedSpr;
        }
        Assert.False(page.isAnim, "the jab never reached the seal");
        Assert.True(bent);
        Assert.False(page.isAnim);
        Assert.False(bar.isPaused);
        Assert.False(page.IsWin);
        Assert.Same(page.strawController.okSpr, page.strawController.img.Sprite);
    }
}
