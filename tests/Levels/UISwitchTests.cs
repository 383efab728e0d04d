using Plinkaroo.App;
using Plinkaroo.Levels.UISwitch;

namespace Plinkaroo.Tests.Sensory;

public class UISwitchTests
{
    /// <summary>A switch flipped twice leaves the board as it was, and each of the two clicks has walked one step in pitch.</summary>
    [Fact]
    public void FlippingTwiceRestoresTheBoardAndWalksBothPitches()
    {
        using var rehearsal = new Rehearsal("UISwitchPage");
        var page = rehearsal.Opened<UISwitchPage>();
        var before = page.SwitchDic.ToDictionary();
        var s = page.board[0];
        Mouse.Tap(s.ScreenPosition, 0.2f);
        Assert.NotEqual(before[0], page.SwitchDic[0]);
        Mouse.Tap(s.ScreenPosition, 0.2f);
        Assert.Equal(before, page.SwitchDic);
        Assert.Equal(1.1f, page.globalPitch, 3);
        Assert.Equal(1.4f, page.globalClosePitch, 3);
    }
}
