using Plinkaroo.App;
using Plinkaroo.Levels.Coin;

namespace Plinkaroo.Tests.Sensory;

public class CoinTests
{
    static CoinController LandedCoin(Rehearsal rehearsal, CoinPage page)
    {
        var coin = page.Node.InChildrenAll<CoinController>(includeInactive: false).First(c => !c.isOk);
        for (int i = 0; i < 600 && (coin.rb.Velocity.Length > 0.5f || coin.rt.Anchored.y > page.underY + 200); i++)
            rehearsal.Game.Step();
        return coin;
    }

    /// <summary>A coin lifted on its edge and lowered beside the slot does not lock: held, it tips back to 20 degrees and counts
    /// nothing; lowered over the slot it locks and goes in.</summary>
    [Fact]
    public void OnlyACoinOnEdgeOverTheSlotGoesIn()
    {
        using var rehearsal = new Rehearsal("CoinPage");
        var page = rehearsal.Opened<CoinPage>();
        var game = rehearsal.Game;
        var coin = LandedCoin(rehearsal, page);
        var slot = page.underRt.ScreenPosition;

        var at = (Vector2)coin.Node.ScreenPosition;
        var high = slot + new Vector2(300, 650);
        Mouse.Drag(at, high, 40, release: false);
        game.Run(0.3f);
        Assert.True(coin.isUpper);
        Assert.Equal(-90, coin.rb.Angle, 1);

        var beside = slot + new Vector2(300, 150);
        Mouse.Slide(high, beside, 30);
        game.Run(0.3f);
        Assert.False(coin.lockX);
        Assert.InRange(coin.rb.Angle, -20.5f, 20.5f);

        Mouse.Slide(beside, slot + new Vector2(0, 650), 30);
        game.Run(0.3f);
        Mouse.Slide(slot + new Vector2(0, 650), slot + new Vector2(0, 300), 30);
        Assert.True(coin.lockX);
        game.Input.Release(0);
        game.Step();
        Assert.True(coin.isOk);
        Assert.Equal(1, page.count);
    }

    /// <summary>The throw reads the newest remembered position that differs from the last: the history keeps ten, and a release
    /// where the finger never moved throws with no direction.</summary>
    [Fact]
    public void TheThrowRemembersTheLastTenPlaces()
    {
        using var rehearsal = new Rehearsal("CoinPage");
        var coin = LandedCoin(rehearsal, rehearsal.Opened<CoinPage>());
        coin.lastPosList.Clear();
        for (int i = 0; i < 12; i++)
            coin.RecordLastPos((i, 0));
        Assert.Equal(10, coin.lastPosList.Count);
        Assert.Equal(new Vector2(2, 0), coin.lastPosList[0]);
        Assert.Equal(new Vector2(10, 0), coin.GetLastPos((11, 0)));
        coin.lastPosList.Clear();
        coin.RecordLastPos((5, 5));
        Assert.Equal(new Vector2(5, 5), coin.GetLastPos((5, 5)));
    }
}
