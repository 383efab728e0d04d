using Plinkaroo.App;
using Plinkaroo.Levels.UIBulb;

namespace Plinkaroo.Tests.Craft;

public class UIBulbTests
{
    static float Screwed(UIBulbPage page) => page.skel_bulb.Current?.TrackTime ?? 0;

    /// <summary>Only rightward travel of a drag that began on the bulb screws it in: left, up and down hold it, a finger that
    /// stops holds it, and a drag begun beside the bulb does nothing even when it crosses it, after an earlier one on it.</summary>
    [Fact]
    public void OnlyARightwardRubThatStartsOnTheBulbTurnsIt()
    {
        using var rehearsal = new Rehearsal("UIBulbPage");
        var page = rehearsal.Opened<UIBulbPage>();
        var bulb = page.skel_bulb.Node.ScreenPosition;

        Mouse.Drag(bulb, bulb + new Vector2(-300, 0), 20, release: false);
        Mouse.Slide(bulb + new Vector2(-300, 0), bulb + new Vector2(-300, 300), 20);
        Mouse.Slide(bulb + new Vector2(-300, 300), bulb + new Vector2(-300, -300), 20);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.2f);
        Assert.Equal(0, Screwed(page));

        Mouse.Drag(bulb + new Vector2(-100, 0), bulb + new Vector2(100, 0), 20, release: false);
        float rubbed = Screwed(page);
        Assert.True(rubbed > 0);
        rehearsal.Game.Run(0.3f);
        Assert.Equal(rubbed, Screwed(page));
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Step();

        var beside = bulb + new Vector2(-600, 0);
        Mouse.Drag(beside, bulb + new Vector2(300, 0), 40);
        rehearsal.Game.Run(0.2f);
        Assert.Equal(rubbed, Screwed(page));
        Assert.False(page.isOk);
    }

    /// <summary>The switch does nothing but rattle a loose bulb; once it is in, the first press lights it and wins.</summary>
    [Fact]
    public void TheSwitchWorksOnlyOnceTheBulbIsIn()
    {
        using var rehearsal = new Rehearsal("UIBulbPage");
        var page = rehearsal.Opened<UIBulbPage>();
        var toggle = page.btn_switch.Node;

        Mouse.Tap(toggle.ScreenPosition, then: 1.2f);
        Assert.False(page.isOn);
        Assert.Same(page.sprite_off, toggle.Sprite);
        Assert.False(page.IsWin);

        var bulb = page.skel_bulb.Node.ScreenPosition;
        for (int stroke = 0; stroke < 20 && !page.isOk; stroke++)
            Mouse.Drag(bulb + new Vector2(-200, -100), bulb + new Vector2(200, -100), 60);
        rehearsal.Game.Run(0.2f);
        Assert.True(page.isOk);

        Mouse.Tap(toggle.ScreenPosition, then: 0.2f);
        Assert.True(page.isOn);
        Assert.Same(page.sprite_on, toggle.Sprite);
        Assert.True(page.IsWin);
    }
}
