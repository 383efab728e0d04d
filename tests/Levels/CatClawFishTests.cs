using Plinkaroo.App;
using Plinkaroo.Levels.CatClawFish;

namespace Plinkaroo.Tests.Tidying;

public class CatClawFishTests
{
    /// <summary>A fish let go over a paw of another colour is batted away, not caught, and that paw keeps reaching for its
    /// own; let go over nothing, it lies on top of the fish dropped before it.</summary>
    [Fact]
    public void TheWrongPawBatsAFishAway()
    {
        using var rehearsal = new Rehearsal("CatClawFishPage");
        var page = rehearsal.Opened<CatClawFishPage>();
        var green = page.Node["fishGreen"].Get<CatClawFishController>();
        var redPaw = page.Node["pawRed"].Get<CatClawFishClawController>();

        rehearsal.Game.Input.Press(0, green.Node.ScreenPosition);
        rehearsal.Game.Run(0.4f);
        var redTip = page.Node["pawRed/arm/Red"].ScreenPosition;
        Mouse.Slide(green.Node.ScreenPosition, redTip, 40);
        rehearsal.Game.Run(0.1f);
        Assert.Equal("Red", green.clawObj?.Name);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.6f);

        Assert.False(green.isOK);
        Assert.False(redPaw.isok);
        Assert.Same(page.Node, green.Node.Parent);
        Assert.Null(page.currentObj);

        // On the jetty above the red cat's raised paws, clear of the other fish.
        int before = page.sortID;
        Mouse.Carry(green.Node, page.Node.ScreenPosition + new Vector2(-450, 880) * green.scaleFactor);
        Assert.Equal(before + 4, page.sortID);
        Assert.False(page.IsWin);
    }
}
