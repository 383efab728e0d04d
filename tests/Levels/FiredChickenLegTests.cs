using Plinkaroo.App;
using Plinkaroo.Levels.FiredChickenLeg;

namespace Plinkaroo.Tests.Food;

public class FiredChickenLegTests
{
    /// <summary>Opens the level with the leg already coated and the first drumstick waiting in the raised basket.</summary>
    static (Rehearsal rehearsal, FiredChickenLegPage page, FiredChickenLegPart02BasketController basket) AtTheFryer()
    {
        var rehearsal = new Rehearsal("FiredChickenLegPage");
        rehearsal.Game.Run(0.5f);
        var page = (FiredChickenLegPage)Services.Levels.CurrentPage!;
        page.Node["part01/chicken"].Get<FiredChickenLegPart01ChickenController>().Ratio = 1;
        var basket = page.basketCtrl;
        rehearsal.Game.Run(2);
        Assert.False(basket.isInAnim);
        return (rehearsal, page, basket);
    }

    static void Tap(Rehearsal rehearsal)
    {
        rehearsal.Game.Input.Press(0, new Vector2(300, 1700));
        rehearsal.Game.Step();
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.5f);
    }

    /// <summary>
    /// Lifted early, a drumstick keeps its doneness; dipped again it runs on from there, taking the whole dip time for the
    /// rest of the bar.
    /// </summary>
    [Fact]
    public void AnEarlyLiftKeepsTheDoneness()
    {
        var (rehearsal, page, basket) = AtTheFryer();
        using var _ = rehearsal;
        var drumstick = basket.drumstickCtrl!;
        Tap(rehearsal);
        Assert.True(basket.isDown);
        rehearsal.Game.Run(4.5f);
        Tap(rehearsal);
        Assert.False(basket.isDown);
        Assert.False(basket.inputLocked);
        float kept = drumstick.Progress;
        Assert.InRange(kept, 0.2f, 0.3f);
        rehearsal.Game.Run(2);
        Assert.Equal(kept, drumstick.Progress);

        Tap(rehearsal);
        rehearsal.Game.Run(5);
        Assert.Equal(kept + (1 - kept) * 5 / drumstick.totalDuration, drumstick.Progress, 0.03f);
        Assert.False(page.IsWin);
    }

    /// <summary>
    /// Left in the oil, the drumstick cannot be lifted once it burns; it chars, goes into the bucket, and a fresh raw one
    /// drops into the basket with the bar back at the start.
    /// </summary>
    [Fact]
    public void ABurntDrumstickGoesToTheBucket()
    {
        var (rehearsal, page, basket) = AtTheFryer();
        using var _ = rehearsal;
        var burnt = basket.drumstickCtrl!;
        Tap(rehearsal);
        rehearsal.Game.Run(16.5f);
        Assert.True(burnt.InBurnStage);
        Tap(rehearsal);
        Assert.True(basket.isDown);
        Assert.Contains("jiaole", Mixer.Current.Played);

        rehearsal.Game.Run(4);
        Assert.True(burnt.ended);
        Assert.True(burnt.Node.IsUnder(page.bucketRT));
        Assert.True(page.bucketRT["bucket"].ContainsWorldPoint(burnt.Node.Position), $"{burnt.Node.ScreenPosition}");
        Assert.True(burnt.Node["visual/visual02"][2].Active);
        var fresh = basket.drumstickCtrl!;
        Assert.NotSame(burnt, fresh);
        Assert.False(basket.isDown);
        Assert.Equal(0, fresh.Progress);
        Assert.Equal(1, page.progress02.Get<FiredChickenLegProgressBarController>().moveFill.FillAmount, 0.001f);
        Assert.False(page.IsWin);
    }
}
