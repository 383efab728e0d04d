using Plinkaroo.App;
using Plinkaroo.Levels.Squeezethecream;

namespace Plinkaroo.Tests.Food;

public class SqueezethecreamTests
{
    /// <summary>Piping beside the heart, inside its frame, shows no cream; over the heart it does.</summary>
    [Fact]
    public void CreamShowsOnlyInsideTheHeart()
    {
        using var rehearsal = new Rehearsal("SqueezethecreamPage");
        var page = rehearsal.Opened<SqueezethecreamPage>();
        var bag = page.creamCol;
        var love = page.Node["cake/LOVE"];
        var cream = love["rawImg"].Get<HeartCream>();
        var grip = bag.headTrans.ScreenPosition + new Vector2(0, 120);
        var nozzleToGrip = grip - bag.headTrans.ScreenPosition;
        var middle = love.ScreenPosition;

        // Round below the marks and in between two of them, to the empty corner below the left lobe.
        var below = middle + new Vector2(bag.headTrans.ScreenPosition.x - middle.x, -460) + nozzleToGrip;
        var at = Mouse.Drag(grip, below, 30, release: false);
        Mouse.Slide(at, middle + new Vector2(-364, -334) + nozzleToGrip, 60);
        Mouse.Slide(middle + new Vector2(-364, -334) + nozzleToGrip, middle + new Vector2(-165, -150) + nozzleToGrip, 30);
        Mouse.Slide(middle + new Vector2(-165, -150) + nozzleToGrip, middle + new Vector2(-150, -165) + nozzleToGrip, 10);
        Assert.Equal(0, cream.CurCleanPixelCount);
        Assert.False(bag.triggerPaint);

        Mouse.Slide(middle + new Vector2(-150, -165) + nozzleToGrip, middle + new Vector2(60, 40) + nozzleToGrip, 40);
        Assert.True(cream.CurCleanPixelCount > 0);
        Assert.Equal(0, page.creamCount);
    }
}
