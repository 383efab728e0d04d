using Plinkaroo.App;
using Plinkaroo.Levels.LickingIceCream;

namespace Plinkaroo.Tests.Food;

public class LickingIceCreamTests
{
    /// <summary>With the ice licked away, a drop still on the hand holds the win back until the tongue takes it up.</summary>
    [Fact]
    public void ADropOnTheHandHoldsTheWinBack()
    {
        using var rehearsal = new Rehearsal("LickingIceCreamPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<LickingIceCreamPage>();
        page.BornPar();
        var drop = page.hand.Children.Last();
        for (int i = 0; i < 600 && !drop.Get<CircleCollider>().Enabled; i++)
            game.Step();
        Assert.True(drop.Get<CircleCollider>().Enabled, "the drop never landed");

        for (int i = 0; i < 900 && !page.iceCol.isRecycle; i++)
            page.iceCol.HandleIceClick(true);
        game.Run(0.3f);
        Assert.True(page.iceCol.isRecycle);
        Assert.False(page.IsWin);

        // Slide the finger from the drop towards the mouth: the stretching tongue's tip sweeps over the drop on the way.
        var mouth = page.TongueCol.Node.ScreenPosition;
        Mouse.Drag(drop.ScreenPosition, mouth, 240, release: false);
        game.Input.Release(0, mouth);
        game.Run(0.5f);
        Assert.Equal(2, page.hand.ChildCount);
        Assert.True(page.IsWin);
    }
}
