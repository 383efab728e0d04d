/*
 * Moves fingers in arcs round the centre of the shell and reads the controller's angle after each
 * arc, to show which direction and which finger count.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BreakingDurian;

namespace Plinkaroo.Tests.Food;

public class BreakingDurianTests
{
    /// <summary>Sweeping counter-clockwise round the shell leaves it shut; clockwise opens it, and a second finger cannot take it meanwhile.</summary>
    [Fact]
    public void OnlyAClockwiseSweepOpensTheShell()
    {
        using var rehearsal = new Rehearsal("BreakingDurianPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BreakingDurianPage>();
        var durian = page.Node["durian"].Get<BreakingDurianController>();
        var centre = durian.Node["durianShell"].ScreenPosition;
        var arm = new Vector2(-320, 0);

        // Turns the finger from the left of the centre in 90 equal steps, one frame each, and
        // leaves it down, so the caller has to release it. A negative angle goes clockwise.
        void Sweep(int finger, float degrees)
        {
            game.Input.Press(finger, centre + arm);
            game.Step();
            foreach (var i in Enumerable.Range(1, 90))
            {
                game.Input.Move(finger, centre + arm.Rotated(degrees * i / 90));
                game.Step();
            }
        }

        Sweep(0, 360);
        Assert.Equal(0, durian._curAngle);
        Assert.Equal(0, durian._index);
        game.Input.Release(0);
        game.Step();

        Sweep(0, -120);
        float opened = durian._curAngle;
        // The shell follows at about a twentieth of the sweep: 120 degrees of finger travel give
        // roughly 6.
        Assert.InRange(opened, -7, -5);
        // Finger 0 is still down here, so the second finger meets a shell that is already held.
        Sweep(1, -120);
        Assert.Equal(opened, durian._curAngle);
        game.Input.Release(1);
        game.Input.Release(0);
    }
}
