using Plinkaroo.App;
using Plinkaroo.Levels.BreakoffPetals;

namespace Plinkaroo.Tests.Sensory;

public class BreakoffPetalsTests
{
    /// <summary>A petal pulled short of its limit and let go springs back and counts for nothing; a finger that then
    /// rises above where it pressed turns it no further than the press height allows; a second finger is ignored.</summary>
    [Fact]
    public void OnlyAPetalTurnedToItsLimitComesOff()
    {
        using var rehearsal = new Rehearsal("BreakoffPetalsPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BreakoffPetalsPage>();
        var top = page.Named<BreakoffPetalsController>("petal1");
        float rest = top.Node.LocalAngle;
        var grip = top.Node.ScreenPosition + new Vector2(0, 190);

        game.Input.Press(0, grip);
        game.Step();
        Mouse.Slide(grip, grip + new Vector2(100, 0), 20);
        Assert.NotEqual(rest, top.Node.LocalAngle, 1);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(top.isOk);
        Assert.Equal(0, page.count);
        Assert.Equal(Maths.Wrap180(rest), Maths.Wrap180(top.Node.LocalAngle), 1);

        game.Input.Press(0, grip);
        game.Step();
        Mouse.Slide(grip, grip + new Vector2(100, 0), 20);
        float sideways = top.ratio;
        Mouse.Slide(grip + new Vector2(100, 0), grip + new Vector2(100, 400), 20);
        Assert.Equal(sideways, top.ratio, 2);
        game.Input.Press(1, grip + new Vector2(100, 0));
        game.Step();
        Mouse.Slide(grip + new Vector2(100, 0), grip + new Vector2(600, -100), 20, finger: 1);
        Assert.False(top.isOk);
        game.Input.Release(1);
        Mouse.Slide(grip + new Vector2(100, 0), grip + new Vector2(500, 0), 20);
        Assert.True(top.isOk);
        Assert.Equal(1, page.count);
        game.Input.Release(0);
    }
}
