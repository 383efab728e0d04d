using Plinkaroo.App;
using Plinkaroo.Levels.PressFlashlight;

namespace Plinkaroo.Tests.Sensory;

public class PressFlashlightTests
{
    /// <summary>A held press charges its full share and raises the whirr; a second finger does nothing; a press let go
    /// early keeps only what it had reached, and the charge then leaks away.</summary>
    [Fact]
    public void APressChargesOnlyWhileHeld()
    {
        using var rehearsal = new Rehearsal("PressFlashlightPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PressFlashlightPage)Services.Levels.CurrentPage!;
        var grip = page.Node["flashLight/button/grip"].ScreenPosition;

        game.Input.Press(0, grip);
        game.Run(0.5f);
        Assert.Equal(15, page._press, 0.2f);
        Assert.Equal(0.73f, page._pitch, 3);
        game.Run(0.2f);
        Assert.False(page.isPressing);

        game.Input.Press(1, grip + new Vector2(300, 0));
        game.Step();
        Assert.False(page.isPressing);
        game.Input.Release(1);
        game.Input.Release(0);
        game.Step();

        float before = page._press;
        game.Input.Press(0, grip);
        game.Run(0.2f);
        game.Input.Release(0);
        game.Step();
        float cut = page._press;
        Assert.InRange(cut - before, 1, 10);
        game.Run(1);
        Assert.Equal(cut - 8, page._press, 0.5f);
    }
}
