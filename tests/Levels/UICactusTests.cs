using Plinkaroo.App;
using Plinkaroo.Levels.UICactus;

namespace Plinkaroo.Tests.Sensory;

public class UICactusTests
{
    /// <summary>A finger that stays within 30 pixels of where it pressed only tilts a thorn, never past 30 degrees, and
    /// letting go leaves it where it grew; going further plucks it, it cannot be pulled below its root, and once let go
    /// it drops and is gone.</summary>
    [Fact]
    public void AShortPullOnlyTiltsALongOnePlucks()
    {
        using var rehearsal = new Rehearsal("UICactusPage");
        var game = rehearsal.Game;
        var thorn = rehearsal.Opened<UICactusPage>().Named<ThornController>("thorn1");
        var root = thorn.Node.Anchored;
        var grip = thorn.Node.ScreenPosition + new Vector2(0, 40);

        game.Input.Press(0, grip);
        game.Step();
        Mouse.Move(grip + new Vector2(15, 0));
        Mouse.Move(grip + new Vector2(30, 0));
        Assert.True(thorn.isFirst);
        Assert.Equal(30, Math.Abs(Maths.Wrap180(thorn.Node.LocalAngle)), 1);
        game.Input.Release(0);
        game.Run(1);
        Assert.True(thorn.Node.Active);
        Assert.Equal(root.y, thorn.Node.Anchored.y, 1);

        game.Input.Press(0, grip);
        game.Step();
        Mouse.Move(grip + new Vector2(0, 20));
        Mouse.Move(grip + new Vector2(0, 120));
        Assert.False(thorn.isFirst);
        Mouse.Move(grip + new Vector2(0, -300));
        Assert.True(thorn.Node.Anchored.y >= root.y - 0.5f);
        game.Input.Release(0);
        game.Run(1);
        Assert.False(thorn.Node.Active);
    }
}
