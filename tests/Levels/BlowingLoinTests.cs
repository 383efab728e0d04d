using Plinkaroo.App;
using Plinkaroo.Levels.BlowingLoin;

namespace Plinkaroo.Tests.BodyCare;

public class BlowingLoinTests
{
    /// <summary>A winning play holds the dryer all along. Lying on the grass it dries nothing, and it lies there to the end.</summary>
    [Fact]
    public void ADryerOnTheGrassDriesNothing()
    {
        using var rehearsal = new Rehearsal("BlowingLoinPage");
        var game = rehearsal.Game;
        game.Run(4);
        var page = (BlowingLoinPage)Services.Levels.CurrentPage!;
        Assert.NotEmpty(page._hairList);
        Assert.DoesNotContain(page._hairList, hair => hair.IsOk);
        Assert.False(page.IsWin);
    }
}
