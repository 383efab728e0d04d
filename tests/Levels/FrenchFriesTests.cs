using Plinkaroo.Levels.FrenchFries;

namespace Plinkaroo.Tests.Food;

public class FrenchFriesTests
{
    /// <summary>The box wins when every place holds its own fry or its mirror, read from either end; never with fewer than nine.</summary>
    [Theory]
    [InlineData("1 2 3 4 5 6 7 8 9", true)]
    [InlineData("9 8 7 6 5 4 3 2 1", true)]
    [InlineData("1 8 3 6 5 4 7 2 9", true)]
    [InlineData("2 1 3 4 5 6 7 8 9", false)]
    [InlineData("1 2 3 4 6 5 7 8 9", false)]
    [InlineData("1 2 3 4 5 6 7 8", false)]
    public void GradedOrderWins(string order, bool wins)
    {
        var names = order.Split(' ').Select(n => "Piece0" + n).ToList();
        Assert.Equal(wins, FrenchFriesPage.IsGraded(names));
    }
}
