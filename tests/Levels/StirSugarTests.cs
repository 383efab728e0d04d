/*
 * Carries the first spoon to the loop, then, once the second spoon can be touched, circles it with
 * one finger and checks the sign and size of the speed and the shrinking of a cube.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.StirSugar;

namespace Plinkaroo.Tests.Food;

public class StirSugarTests
{
    /// <summary>Clockwise circling drives the cubes forwards and anticlockwise backwards; either way they shrink.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWayRoundSetsTheDirection(bool clockwise)
    {
        using var rehearsal = new Rehearsal("StirSugarPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<StirSugarPage>();
        var loop = page.Node.InChildren<StirSugarLoopController>()!;
        var spoonIn = page.Node.InChildren<StirSugarSpoonInController>()!;
        Mouse.Carry(page.Node.InChildren<StirSugarFirstSpoonController>()!.Node, loop.Node.ScreenPosition);
        game.Run(0.6f);
        Assert.True(spoonIn.Node.HitTarget);

        var grip = spoonIn.Node.ScreenPosition + new Vector2(0, 300);
        // This makes grip minus middle equal the spoon's offset from the loop, so the circling
        // begins at the spoon's own angle.
        var middle = grip - (spoonIn.Node.ScreenPosition - loop.Node.ScreenPosition);
        game.Input.Press(0, grip);
        game.Step();
        float start = (grip - middle).Angle;
        for (int frame = 1; frame <= 240; frame++)
        {
            // Angles grow anticlockwise, so clockwise needs the minus sign; 240 frames of 6° make
            // 1440°, four full circles.
            float turn = frame * 6f * (clockwise ? -1 : 1);
            game.Input.Move(0, middle + Vector2.FromAngle(start + turn) * 220);
            game.Step();
        }
        game.Input.Release(0);

        Assert.Equal(clockwise ? 1 : -1, MathF.Sign(loop.stirSpeed));
        Assert.True(MathF.Abs(loop.stirSpeed) > 1);
        Assert.True(loop.sugars[1].Scale.x < 0.99f);
    }
}
