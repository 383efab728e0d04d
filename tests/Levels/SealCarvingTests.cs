using Plinkaroo.App;
using Plinkaroo.Levels.SealCarving;

namespace Plinkaroo.Tests.Craft;

public class SealCarvingTests
{
    /// <summary>Only a leftward scrape knocks chips off: the knife drawn rightwards through a row leaves it whole, and the same
    /// row scraped back to the left loses its chips.</summary>
    [Fact]
    public void OnlyALeftwardScrapeKnocksChipsOff()
    {
        using var rehearsal = new Rehearsal("SealCarvingPage");
        var page = rehearsal.Opened<SealCarvingPage>();
        var game = rehearsal.Game;
        Mouse.Tap(page.Node["sealTrigger"].ScreenPosition);
        var knife = page.Node["carvingKnife"].Get<SealCarvingKnifeController>();
        for (int i = 0; i < 300 && !knife.IsOpen; i++)
            game.Step();
        Assert.True(knife.IsOpen);
        game.Run(0.3f);

        var seal = page.RtSeal;
        var tip = page.Node["carvingKnife/touchPoint"];
        var grip = page.Node["carvingKnife/model"].ScreenPosition;
        game.Input.Press(0, grip);
        game.Run(0.3f);
        var fromTip = grip - tip.ScreenPosition;
        Vector2 Finger(float x) => Camera.Main.WorldToScreen(seal.ToWorld((x, 170))) + fromTip;

        Mouse.Slide(grip, Finger(-340), 40);
        game.Run(0.2f);
        int chips = seal.ChildCount;
        Mouse.Slide(Finger(-340), Finger(340), 60);
        game.Run(0.2f);
        Assert.Equal(chips, seal.ChildCount);

        Mouse.Slide(Finger(340), Finger(-340), 60);
        game.Run(0.2f);
        Assert.True(seal.ChildCount < chips);
        game.Input.Release(0);
        game.Step();
    }
}
