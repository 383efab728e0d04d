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

    /// <summary>A press alone flips nothing: the switch flips when the finger lifts, even after it has slid off onto the floor.</summary>
    [Fact]
    public void ASwitchFlipsOnReleaseWhereverTheFingerLifts()
    {
        using var rehearsal = new Rehearsal("UISwitchPage");
        var page = rehearsal.Opened<UISwitchPage>();
        var board = page.SwitchDic.ToDictionary();
        bool before = board[5];
        var away = new Vector2(Screen.Width / 2f, 150);
        Mouse.Drag(page.board[5].ScreenPosition, away, 20, release: false);
        rehearsal.Game.Run(0.2f);
        Assert.Equal(before, page.SwitchDic[5]);
        rehearsal.Game.Input.Release(0, away);
        rehearsal.Game.Run(0.2f);
        board[5] = !before;
        Assert.Equal(board, page.SwitchDic);
    }
}
