using Plinkaroo.App;
using Plinkaroo.Levels.RecorderPunching;

namespace Plinkaroo.Tests.Craft;

public class RecorderPunchingTests
{
    /// <summary>Carries the drill until its tip meets the lowest hole, and lets go at once.</summary>
    static (RecorderPunchController Drill, Vector2 At) SeatInLowestHole(Rehearsal rehearsal, RecorderPunchingPage page)
    {
        var game = rehearsal.Game;
        var drill = page.Node["Drill"].Get<RecorderPunchController>();
        var hole = page.Node["Recorder/hole6"];
        var from = drill.Node.ScreenPosition;
        game.Input.Press(0, from);
        game.Step();
        var to = from;
        for (int frame = 0; frame < 200 && !drill.isInArea; frame++)
        {
            to += (hole.ScreenPosition - drill.Node["tip"].ScreenPosition).ClampLength(12);
            game.Input.Move(0, to);
            game.Step();
        }
        Assert.True(drill.isInArea);
        game.Input.Release(0, to);
        game.Step();
        return (drill, to);
    }

    /// <summary>A press that comes while the drill is still settling into its hole does not leave it stuck there: it can bore.</summary>
    [Fact]
    public void APressWhileTheDrillSeatsLetsItBoreStill()
    {
        using var rehearsal = new Rehearsal("RecorderPunchingPage");
        var page = rehearsal.Opened<RecorderPunchingPage>();
        var game = rehearsal.Game;
        var (drill, at) = SeatInLowestHole(rehearsal, page);
        Assert.False(drill.canDrag);

        game.Input.Press(0, at);
        game.Step();
        game.Run(0.3f);
        Assert.True(drill.canDrag);
        for (int stroke = 0; stroke < 4 && page.count == 0; stroke++)
        {
            Mouse.Slide(at, at - new Vector2(700, 0), 40);
            game.Input.Release(0);
            game.Step();
            game.Input.Press(0, at);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(1);
        Assert.Equal(1, page.count);
        Assert.True(page.Node["Recorder/hole6/fill"].Active);
    }

    /// <summary>A seated drill bores only with leftward motion, a tenth of it: rightward and upward motion leave it where it is.</summary>
    [Fact]
    public void ASeatedDrillMovesOnlyLeftAtATenth()
    {
        using var rehearsal = new Rehearsal("RecorderPunchingPage");
        var page = rehearsal.Opened<RecorderPunchingPage>();
        var game = rehearsal.Game;
        var (drill, at) = SeatInLowestHole(rehearsal, page);
        game.Run(0.3f);
        float seated = drill.Node.LocalPosition.x;

        game.Input.Press(0, at);
        game.Step();
        Mouse.Slide(at, at + new Vector2(300, 300), 20);
        Assert.Equal(seated, drill.Node.LocalPosition.x, 0.01f);
        Assert.Equal(drill.currentHole!["pos"].Position.y, drill.Node.Position.y, 0.01f);

        Mouse.Slide(at + new Vector2(300, 300), at + new Vector2(-200, 300), 20);
        game.Input.Release(0);
        game.Step();
        Assert.Equal(seated - 50, drill.Node.LocalPosition.x, 1f);
        Assert.Equal(0, page.count);
    }
}
