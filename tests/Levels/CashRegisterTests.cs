using Plinkaroo.App;
using Plinkaroo.Levels.CashRegister;

namespace Plinkaroo.Tests.Tidying;

public class CashRegisterTests
{
    /// <summary>A point of the page, in its own units, on the screen.</summary>
    static Vector2 At(Level page, float x, float y) => Camera.Main.WorldToScreen(page.Node.ToWorld(new Vector2(x, y))).XY;

    /// <summary>The drawer let go short of the mark stays where it was left; pulled on past it, it runs out by itself and
    /// opens. Before that the takings cannot be picked up.</summary>
    [Fact]
    public void TheDrawerOpensOnlyOncePulledFarEnough()
    {
        using var rehearsal = new Rehearsal("CashRegisterPage");
        var page = rehearsal.Opened<CashRegisterPage>(1);
        var drawer = page.Node["drawer"];
        var controller = drawer.Get<CashRegisterDrawerController>();

        var coin = page.Node["itemCollection"].Children.First(n => n.Name == "coinGold");
        var coinAt = coin.Position;
        Mouse.Drag(coin.ScreenPosition, coin.ScreenPosition + new Vector2(0, -300), 20);
        rehearsal.Game.Run(0.3f);
        Assert.Equal(coinAt, coin.Position);

        // The drawer's front shows below the till.
        Mouse.Drag(At(page, 0, 280), At(page, 0, -780), 40);
        rehearsal.Game.Run(0.5f);
        Assert.False(controller.IsOk, $"drawer at {drawer.Anchored}, pressed at {At(page, 0, 280)}, scale {Services.UI.UIScale}");
        Assert.Equal(-200 - 1060, drawer.Anchored.y, 0);

        Mouse.Drag(At(page, 0, -780), At(page, 0, -1030), 20);
        rehearsal.Game.Run(0.6f);
        Assert.True(controller.IsOk);
        Assert.Equal(CashRegisterDrawerController.OpenY, drawer.Anchored.y, 1);
    }

    /// <summary>A coin let go far from every compartment of its kind stays where it was dropped; the second coin into a
    /// compartment sits on the first, a step up and across.</summary>
    [Fact]
    public void ItemsStackInTheirCompartmentAndStayPutElsewhere()
    {
        using var rehearsal = new Rehearsal("CashRegisterPage");
        var page = rehearsal.Opened<CashRegisterPage>(1);
        Mouse.Drag(At(page, 0, 280), At(page, 0, -1250), 40);
        rehearsal.Game.Run(1);
        var coins = page.Node["itemCollection"].Children.Where(n => n.Name == "coinGold").ToList();
        var compartment = page.Node["drawer/itemCollection/coinGold_2"];

        var loose = At(page, 0, 700);
        Mouse.Carry(coins[0], loose);
        Assert.False(coins[0].Get<CashRegisterItemController>().IsOk);
        Assert.Equal(loose, coins[0].ScreenPosition, new Vector2Comparer(2));

        Mouse.Carry(coins[0], compartment.ScreenPosition);
        Mouse.Carry(coins[1], compartment.ScreenPosition);
        rehearsal.Game.Run(0.5f);
        Assert.All(coins, c => Assert.True(c.Get<CashRegisterItemController>().IsOk));
        Assert.Same(compartment, coins[1].Parent);
        Assert.Equal(5, coins[1].LocalPosition.x, 1);
        Assert.Equal(7.5f, coins[1].LocalPosition.y, 1);
        Assert.Equal(2, page.SlotCollection.FilledSlotCount);
    }

    sealed class Vector2Comparer(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        public int GetHashCode(Vector2 v) => 0;
    }
}
