using Plinkaroo.App;
using Plinkaroo.Levels.UIButton1;

namespace Plinkaroo.Tests.Sensory;

public class UIButton1Tests
{
    /// <summary>The gap, in units, between the finger's tip and the top of the button at rest.</summary>
    static float Gap(UIButton1Page page) =>
        page.finger.Anchored.y - page.finger.Height / 2 - (page.defaultBtnAnchorPos.y + page.button.Height / 2);

    /// <summary>Pushed part of the way, the button goes down with the finger; let up, it springs back and nothing is won.</summary>
    [Fact]
    public void APartPushFollowsTheFingerAndSpringsBackWhenItRises()
    {
        using var rehearsal = new Rehearsal("UIButton1Page");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIButton1Page>();
        var grip = page.finger["grip"].ScreenPosition;
        float rest = page.button.Anchored.y;
        float down = Gap(page) + 100;

        var at = Mouse.Drag(grip, grip - new Vector2(0, down), steps: 20, release: false);
        game.Run(0.2f);
        Assert.True(page.isDown);
        // The drag starts a few units after the press, so the finger has come most of that way: the button sits under its tip.
        Assert.InRange(rest - page.button.Anchored.y, 60, 100);
        Assert.Equal(rest + Gap(page), page.button.Anchored.y, 1);
        Assert.False(page.IsWin);

        Mouse.Slide(at, grip, steps: 20);
        game.Run(0.3f);
        Assert.False(page.isDown);
        Assert.Equal(rest, page.button.Anchored.y, 1);
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.False(page.IsWin);
    }

    /// <summary>A drag that starts beside the finger, on the bulb, moves neither the finger nor the button.</summary>
    [Fact]
    public void ADragOffTheFingerMovesNothing()
    {
        using var rehearsal = new Rehearsal("UIButton1Page");
        var page = rehearsal.Opened<UIButton1Page>();
        var finger = page.finger.Anchored;
        var button = page.button.Anchored;
        var bulb = page.Node["lamp"].ScreenPosition;
        Mouse.Drag(bulb, bulb - new Vector2(0, 700), steps: 20);
        rehearsal.Game.Run(0.3f);
        Assert.Equal(finger, page.finger.Anchored);
        Assert.Equal(button, page.button.Anchored);
        Assert.False(page.isDown || page.IsWin);
    }
}
