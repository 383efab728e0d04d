using Plinkaroo.App;
using Plinkaroo.Levels.ServingFood;

namespace Plinkaroo.Tests.Food;

public class ServingFoodTests
{
    /// <summary>A tap while the hand faces a taken place keeps the dish in the hand, and the next tap is taken again.</summary>
    [Fact]
    public void ATakenPlaceSendsTheHandBackWithItsDish()
    {
        using var rehearsal = new Rehearsal("ServingFoodPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ServingFoodPage>();
        for (int frame = 0; frame < 600 && !page.canServe; frame++)
            game.Step();
        Mouse.Tap(Screen.Center, then: 0.2f);
        Assert.True(page.isFirstFoodPlaced);
        // Wait for the first dish's place to come round to the hand again, then reach for it.
        for (int frame = 0; frame < 1200 && !(page.canServe && AtTheHand(page, 0)); frame++)
            game.Step();
        var dish = page.currentFood!;
        Mouse.Tap(Screen.Center, then: 0.2f);
        Assert.Equal((1, true), (page.currentFoodIndex, dish.IsUnder(page.handTrans)));
        Assert.Contains("taocida", Mixer.Current.Played);
        game.Run(0.3f);
        Assert.True(page.canServe);
    }

    /// <summary>The place is the one the hand will be nearest when it has reached in, 0.1 s from now.</summary>
    static bool AtTheHand(ServingFoodPage page, int place)
    {
        var toMarker = (Vector2)(page.markerPositions[place].Position - page.tableTrans.Position);
        return MathF.Abs(Maths.DeltaAngle(-90, toMarker.Angle + page.rotateSpeed * 0.1f)) < 8;
    }
}
