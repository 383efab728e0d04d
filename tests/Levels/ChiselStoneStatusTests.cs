using Plinkaroo.App;
using Plinkaroo.Levels.ChiselStoneStatus;

namespace Plinkaroo.Tests.Craft;

public class ChiselStoneStatusTests
{
    /// <summary>A lump takes a blow only inside its own outline, and only from the one finger that strikes: another finger
    /// pressed meanwhile does nothing, on that lump or another. The first blow does 2 of the 10 and shows the second crack.</summary>
    [Fact]
    public void OnlyOneFingerStrikesAndOnlyInsideTheLump()
    {
        using var rehearsal = new Rehearsal("ChiselStoneStatusPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ChiselStoneStatusPage>();
        var (first, second) = (page.allStones[0], page.allStones[3]);

        var corner = first.Node.WorldCorners()[0];
        Mouse.Tap(Camera.Main.WorldToScreen(Vector3.Lerp(corner, first.Node.Position, 0.05f)), then: 0.2f);
        Assert.Equal(0, first.curPressVal);

        game.Input.Press(0, first.Node.ScreenPosition);
        game.Step();
        game.Input.Press(1, second.Node.ScreenPosition);
        game.Step();
        game.Input.Release(1);
        game.Input.Release(0);
        game.Run(0.2f);

        Assert.Equal(2, first.curPressVal);
        Assert.Equal(0, second.curPressVal);
        var cracks = first.Node["crackCollection"];
        Assert.Equal([false, true, false, false], cracks.Children.Select(stage => stage.Active));
        Assert.Equal(-1000, page.mouthId);
    }

    /// <summary>A finger held on a lump when focus is lost does not keep every lump from taking blows afterwards.</summary>
    [Fact]
    public void LosingFocusFreesTheStrike()
    {
        using var rehearsal = new Rehearsal("ChiselStoneStatusPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ChiselStoneStatusPage>();
        var (first, second) = (page.allStones[0], page.allStones[3]);

        game.Input.Press(0, first.Node.ScreenPosition);
        game.Step();
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Run(0.2f);
        game.Input.Press(1, second.Node.ScreenPosition);
        game.Step();
        game.Input.Release(1);
        game.Run(0.2f);

        Assert.Equal(2, second.curPressVal);
    }
}
