using Plinkaroo.App;
using Plinkaroo.Levels.UITyre;

namespace Plinkaroo.Tests.Craft;

public class UITyreTests
{
    /// <summary>The handle stays put until the nozzle is on the valve; then a push counts only after the handle has been lifted,
    /// jiggling it at the bottom adds nothing, and once the air has gone in the tyre sinks back and stops at flat.</summary>
    [Fact]
    public void OnlyFullStrokesOnTheValveFillTheTyre()
    {
        using var rehearsal = new Rehearsal("UITyrePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UITyrePage>();
        var handle = page.target;
        var rest = handle.Anchored;
        var grip = handle.ScreenPosition;

        Mouse.Drag(grip, grip + new Vector2(0, 300), 20);
        game.Run(0.2f);
        Assert.Equal(rest, handle.Anchored);
        Assert.Equal(0, page.volume);

        Mouse.Drag(page.ctrl.Node.ScreenPosition, page.triggerarea.ScreenPosition, 40);
        game.Run(0.5f);
        Assert.True(page.ctrl.InTire);

        void Jiggle()
        {
            Mouse.Drag(grip, grip + new Vector2(0, 20), 5, release: false);
            Mouse.Slide(grip + new Vector2(0, 20), grip, 5);
            Mouse.Slide(grip, grip + new Vector2(0, 20), 5);
            game.Input.Release(0);
            game.Step();
        }

        Jiggle();
        Assert.Equal(0, page.volume);

        Mouse.Drag(grip, grip + new Vector2(0, 300), 20, release: false);
        Mouse.Slide(grip + new Vector2(0, 300), grip, 20);
        game.Input.Release(0);
        game.Step();
        Assert.True(page.volume > 0);
        Assert.Equal("chongqi", page.skel_tire.CurrentName);

        game.Run(0.3f);
        Jiggle();
        Assert.Equal(0, page.volume);

        game.Run(3);
        Assert.True(page.skel_tire.Current!.TrackTime <= 0.1f);
        Assert.Equal(0, page.skel_tire.TimeScale);
        Assert.False(page.willWin);
    }
}
