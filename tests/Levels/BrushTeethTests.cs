/*
 * Brings the brush onto the first stain and moves it there at two speeds, reading the stain's
 * alpha after each, to show that speed and not contact does the scrubbing.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BrushTeeth;

namespace Plinkaroo.Tests.BodyCare;

public class BrushTeethTests
{
    /// <summary>A winning play only scrubs briskly: resting or dawdling on a stain must leave it as it was.</summary>
    [Fact]
    public void OnlyBriskStrokesScrub()
    {
        using var rehearsal = new Rehearsal("BrushTeethPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var brush = Services.Levels.CurrentPage!.Node["brush"].Get<TeethBrushController>();
        var stain = brush.teeth.Children.First();
        var grip = brush.Node.ScreenPosition;
        // The point that scrubs lies at (-147, 20) from the brush's position, so the finger aims
        // off the stain by the opposite: for a stain at (500, 1000) it goes to (647, 980).
        var onStain = grip + (stain.ScreenPosition - (brush.Node.ScreenPosition + new Vector2(-147, 20)));

        game.Input.Press(0, grip);
        foreach (var point in Layout.Row(120, grip, onStain))
        {
            game.Step();
            game.Input.Move(0, point);
        }
        // Held still, then to and fro at a dawdle.
        game.Run(0.5f);
        // The sine moves the finger at most 4 units a frame, against 80 a frame in the brisk
        // strokes below.
        for (int frame = 0; frame < 240; frame++)
        {
            game.Input.Move(0, onStain + new Vector2(40 * MathF.Sin(frame * 0.1f), 0));
            game.Step();
        }
        Assert.Equal(1, stain.Alpha);

        for (int frame = 0; frame < 24; frame++)
        {
            game.Input.Move(0, onStain + new Vector2(frame % 2 == 0 ? 40 : -40, 0));
            game.Step();
        }
        game.Input.Release(0);
        Assert.InRange(stain.Alpha, 0.1f, 0.99f);
        Assert.Contains("shuaya", Mixer.Current.Played);
    }
}
