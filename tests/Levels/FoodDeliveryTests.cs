using Plinkaroo.App;
using Plinkaroo.Levels.FoodDelivery;

namespace Plinkaroo.Tests.Food;

public class FoodDeliveryTests
{
    /// <summary>Foods fill a row while their widths fit; the one that overflows starts the next, except the very last food,
    /// which always joins the row it would overflow.</summary>
    [Theory]
    [InlineData("100 100 100", 250, "3")]
    [InlineData("100 100 100 100", 250, "2 2")]
    [InlineData("100 100 100 100 100", 250, "2 3")]
    [InlineData("100 100 100 100", 150, "1 1 2")]
    [InlineData("300", 100, "1")]
    public void RowsBreakWhereTheyOverflow(string widths, float range, string rowSizes)
    {
        var foods = widths.Split(' ').Select(float.Parse).ToList();
        var rows = FoodDeliveryPage.Rows(foods, range, w => w);
        Assert.Equal(rowSizes, string.Join(' ', rows.Select(r => r.Count)));
    }

    /// <summary>A food already handed to a customer stays in their bubble when the van is loaded again for the same kind.</summary>
    [Fact]
    public void DeliveredFoodIsNotLoadedAgain()
    {
        using var rehearsal = new Rehearsal("FoodDeliveryPage");
        rehearsal.Game.Run(0.5f);
        var page = (FoodDeliveryPage)Services.Levels.CurrentPage!;
        var wave = page._peopleList.GetRange(0, FoodDeliveryPage.CustomersPerWave);
        var food = page._foodList.First(f => f.Node.IsUnder(page._rtFoods));
        var bubble = wave.SelectMany(p => p.FoodSlotList).First(s => s.Name == food.Node.Name);
        food.Node.Get<UIItemPointerLocker>().Lock();
        food.Node.SetParent(bubble);

        page.UpdateFood(wave);

        Assert.True(food.Node.IsUnder(bubble));
    }
}
