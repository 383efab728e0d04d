using Plinkaroo.App;
using Plinkaroo.Levels;

namespace Plinkaroo.Tests.Food;

public class FlyingChipsTests
{
    /// <summary>A thrown chip flies and falls, turned along its path when asked, and goes back to its pool when its time is up,
    /// even while it is still shrinking.</summary>
    [Fact]
    public void AChipFliesPointingAlongItsPathAndComesBackOnTime()
    {
        using var rehearsal = new Rehearsal("OystersPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var chips = Services.Levels.CurrentPage!.Node["parCollection"].Get<Spawner>();
        var from = new Vector2(0, 0);
        var chip = chips.Throw(from, (1, 1), 12, (0.5f, 0.5f), grow: 0.1f, hold: 0.3f, shrink: 0.2f, lifetime: 0.5f, gravity: 8, pointsAlong: true);

        game.Run(0.2f);
        Assert.True(chip.ActiveInTree);
        Assert.True(chip.Position.x > from.x);
        var velocity = chip.Get<Body>().Velocity;
        // It is turned at each physics step, so it trails its turning path by a few degrees.
        Assert.True(MathF.Abs(Maths.DeltaAngle(TrailingTip.AngleFor(velocity), chip.Angle)) < 12);

        game.Run(0.2f);
        Assert.True(chip.ActiveInTree);
        Assert.True(chip.Scale.x > 0);
        game.Run(0.15f);
        Assert.False(chip.ActiveInTree);
    }
}
