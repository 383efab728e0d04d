using Plinkaroo.App;
using Plinkaroo.Levels.StoringCoins;

namespace Plinkaroo.Tests.Tidying;

public class StoringCoinsTests
{
    /// <summary>A coin pushed down through the purse towards its bottom edge drops in while the finger is still down.</summary>
    [Fact]
    public void ACoinPushedThroughThePurseGoesIn()
    {
        using var rehearsal = new Rehearsal("StoringCoinsPage");
        var page = rehearsal.Opened<StoringCoinsPage>();
        var coin = page.Node["Coin4"];
        var purse = page.Node["CoinWallet"];

        Mouse.Drag(coin.ScreenPosition, purse.ScreenPosition + new Vector2(0, 100), 30, release: false);
        Assert.False(coin.Get<StoringCoinsController>().isOk);
        Mouse.Slide(purse.ScreenPosition + new Vector2(0, 100), purse.ScreenPosition - new Vector2(0, purse.Height / 2 + 40), 30);
        Assert.True(coin.Get<StoringCoinsController>().isOk);
        Assert.Null(page.currentObj);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Step();
    }

    /// <summary>
    /// A stored note that is taken up out of its pocket stops counting and frees the pocket; let go on the cloth it wins nothing,
    /// and the other note can use that pocket.
    /// </summary>
    [Fact]
    public void ANotePulledOutOfItsPocketNoLongerCounts()
    {
        using var rehearsal = new Rehearsal("StoringCoinsPage");
        var page = rehearsal.Opened<StoringCoinsPage>();
        var note = page.Node["Money_1"].Get<StoringCoinsMoneyCardController>();
        var pocket = page.Node["MoneyWallet1"];
        var above = pocket.ScreenPosition + new Vector2(0, 40);

        Mouse.Drag(note.Node.ScreenPosition, above, 40, release: false);
        rehearsal.Game.Run(0.3f);
        Mouse.Slide(above, above - new Vector2(0, 360), 20);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.5f);
        Assert.True(note.isOk);
        Assert.Equal("MoneyWallet1_Money_1", pocket.Name);

        var from = note.Node.ScreenPosition;
        Mouse.Drag(from, from + new Vector2(0, 700), 40, release: false);
        rehearsal.Game.Run(0.3f);
        // Out past the wallet's side, so that it passes over no pocket on the way down to the cloth.
        var aside = new Vector2(Screen.Width - 120, from.y + 700);
        Mouse.Slide(from + new Vector2(0, 700), aside, 30);
        rehearsal.Game.Run(0.3f);
        Mouse.Slide(aside, new Vector2(Screen.Width - 120, 700), 30);
        rehearsal.Game.Run(0.3f);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.5f);
        Assert.False(note.isOk);
        Assert.False(note.isEnterPocket);
        Assert.Equal("MoneyWallet1", pocket.Name);
    }
}
