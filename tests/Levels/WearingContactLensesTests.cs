using Plinkaroo.App;
using Plinkaroo.Levels.WearingContactLenses;

namespace Plinkaroo.Tests.BodyCare;

public class WearingContactLensesTests
{
    /// <summary>A winning play taps once, in the zone. A tap while the lens slides in does nothing; a tap off the zone
    /// makes her cry, drops the lens and, 1.6 s after the tap, brings a new one with the marker running again.</summary>
    [Fact]
    public void AMissMakesHerCryAndBringsANewLens()
    {
        using var rehearsal = new Rehearsal("WearingContactLensesPage");
        var game = rehearsal.Game;
        var page = (WearingContactLensesPage)Services.Levels.CurrentPage!;
        game.Step();
        var bar = page.Bar;
        var anywhere = bar.Node.ScreenPosition;
        Assert.True(page.IsGamePause);
        game.Input.Press(0, anywhere);
        game.Step();
        game.Input.Release(0);
        Assert.False(bar.isPaused);

        for (int i = 0; i < 600 && (page.IsGamePause || bar.isSuccess()); i++)
            game.Step();
        game.Input.Press(0, anywhere);
        game.Step();
        game.Input.Release(0);
        Assert.True(page.IsGamePause);
        Assert.True(bar.isPaused);
        game.Run(0.4f);
        Assert.True(page.CryingFace.Active);
        Assert.False(page.Lens.Active);

        game.Run(1);
        Assert.True(page.IsGamePause);
        game.Run(0.5f);
        Assert.False(page.IsGamePause);
        Assert.True(page.Lens.Active);
        Assert.False(bar.isPaused);
        Assert.False(page.CryingFace.Active);
        Assert.False(page.IsWin);
    }
}
