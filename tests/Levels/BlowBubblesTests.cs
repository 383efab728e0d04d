using Plinkaroo.App;
using Plinkaroo.Levels.BlowBubbles;

namespace Plinkaroo.Tests.Sensory;

public class BlowBubblesTests
{
    /// <summary>The first tap only hands over the wand, a tap while it comes out blows nothing, and puffs too slow for the
    /// bubble's shrinking never finish it.</summary>
    [Fact]
    public void OnlyQuickPuffsAfterTheSwitchFillTheBubble()
    {
        using var rehearsal = new Rehearsal("BlowBubblesPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BlowBubblesPage>();
        void Tap(float after) => Mouse.Tap(Screen.Center, after);

        Tap(0.05f);
        Assert.Equal(1, page.index);
        Tap(0.5f);
        Assert.Equal(2, page.index);
        Assert.Equal(0, page.Pressure);

        for (int i = 0; i < 12; i++)
            Tap(1.2f);
        Assert.False(page.isok);
        Assert.False(page.IsWin);

        for (int i = 0; i < 40 && !page.isok; i++)
            Tap(0.1f);
        game.Run(0.5f);
        Assert.True(page.IsWin);
    }
}
