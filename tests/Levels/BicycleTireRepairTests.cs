using Plinkaroo.App;
using Plinkaroo.Levels.BicycleTireRepair;

namespace Plinkaroo.Tests.Craft;

public class BicycleTireRepairTests
{
    static Vector2 OnScreen(Node node) => node.ScreenPosition;

    /// <summary>A patch let go far from every hole goes back into the tin: no hole is covered, and the tin still gives patches.</summary>
    [Fact]
    public void APatchDroppedOutOfReachGoesBack()
    {
        using var rehearsal = new Rehearsal("BicycleTireRepairPage");
        var page = rehearsal.Opened<BicycleTireRepairPage>();
        var box = page.Node["patchBox"];
        int holes = page.Holes.Count;

        Mouse.Drag(OnScreen(box), OnScreen(box) + new Vector2(500, 0), 20);
        rehearsal.Game.Run(0.6f);
        Assert.Equal(holes, page.Holes.Count);

        Mouse.Drag(OnScreen(box), OnScreen(page.Holes[0].Node), 30);
        rehearsal.Game.Run(0.6f);
        Assert.Equal(holes - 1, page.Holes.Count);
    }

    /// <summary>Strokes of the handle before the hose is on the valve send their balls of air, but the pressure stays put.</summary>
    [Fact]
    public void StrokesCountOnlyWithTheHoseOn()
    {
        using var rehearsal = new Rehearsal("BicycleTireRepairPage");
        var page = rehearsal.Opened<BicycleTireRepairPage>();
        var game = rehearsal.Game;
        while (page.Holes.Count > 0)
        {
            Mouse.Drag(OnScreen(page.Node["patchBox"]), OnScreen(page.Holes[^1].Node), 20);
            game.Run(0.3f);
        }
        game.Run(2);
        Assert.True(page.PumpReady);

        float before = page.Ratio;
        var handle = page.Node["airPump/handle"];
        var grip = OnScreen(handle);
        game.Input.Press(0, grip);
        game.Step();
        for (int stroke = 0; stroke < 3; stroke++)
        {
            Mouse.Slide(grip, grip + new Vector2(0, 480), 12);
            Mouse.Slide(grip + new Vector2(0, 480), grip, 12);
        }
        game.Input.Release(0);
        game.Run(1);
        Assert.Equal(3, Mixer.Current.Played.Count(name => name == "daqi"));
        Assert.Equal(before, page.Ratio);
        Assert.False(page.IsConnected);
    }
}
