using Plinkaroo.App;
using Plinkaroo.Levels.ShakeMakeNoddle;

namespace Plinkaroo.Tests.Food;

public class ShakeMakeNoddleTests
{
    /// <summary>
    /// Turned back, the crank gives its thirty degrees, pushing the noodles as it goes, and then jams: the handle stays put however
    /// far the finger goes on. Turned forwards again it works as before.
    /// </summary>
    [Fact]
    public void TheCrankJamsWhenTurnedBack()
    {
        using var rehearsal = new Rehearsal("ShakeMakeNoddlePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ShakeMakeNoddlePage>();
        var handle = page.Node["machine/handle"];
        var pivot = handle.ScreenPosition;
        var arm = handle["knob"].ScreenPosition - pivot;
        float start = handle.Angle;
        Vector2 At(float degrees) => pivot + arm.Rotated(degrees);

        game.Input.Press(0, At(0));
        game.Step();
        for (int degrees = 2; degrees <= 90; degrees += 2)
        {
            game.Input.Move(0, At(degrees));
            game.Step();
        }
        // A jammed crank rattles a few degrees about where it stopped.
        Assert.InRange(Maths.DeltaAngle(start, handle.Angle), 27, ShakeMakeNoddleMachineController.JamAfter + 3);
        float jammedAt = page._curDownAmount;
        Assert.InRange(jammedAt, 14, 18);

        for (int degrees = 88; degrees >= -180; degrees -= 2)
        {
            game.Input.Move(0, At(degrees));
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.InRange(Maths.DeltaAngle(start, handle.Angle), -182, -165);
        // From the jam back to the start and half a turn on: 210 degrees of the 200 units a turn.
        Assert.InRange(page._curDownAmount - jammedAt, 112, 121);
    }
}
