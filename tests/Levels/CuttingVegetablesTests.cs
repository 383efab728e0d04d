using Plinkaroo.App;
using Plinkaroo.Levels.CuttingVegetables;

namespace Plinkaroo.Tests.Food;

public class CuttingVegetablesTests
{
    /// <summary>Until the knife is taken up only a press on it counts; after that a tap anywhere chops at the knife.</summary>
    [Fact]
    public void TheFirstTapMustTakeTheKnife()
    {
        using var rehearsal = new Rehearsal("CuttingVegetablesPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<CuttingVegetablesPage>();
        var corner = new Vector2(200, 2000);

        Mouse.Tap(corner, 0.3f);
        Assert.False(page._isPlayerDown);
        Mouse.Tap(page._rtKitchenKnife1.ScreenPosition, 0.3f);
        Assert.True(page._isPlayerDown);
        Mouse.Tap(corner, 0.3f);
        Assert.Equal(1, page.Current._curCurIndex);
    }
}
