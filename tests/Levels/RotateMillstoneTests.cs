using Plinkaroo.App;
using Plinkaroo.Levels.RotateMillstone;

namespace Plinkaroo.Tests.Food;

public class RotateMillstoneTests
{
    /// <summary>The stone will not turn while the first beans are still falling, and once it is held a second finger cannot
    /// turn it.</summary>
    [Fact]
    public void OnlyTheHoldingFingerTurnsTheStoneAndOnlyOnceTheBeansHaveLanded()
    {
        using var rehearsal = new Rehearsal("RotateMillstonePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<RotateMillstonePage>(0.3f);
        var plate = page.Node.InChildren<RotateMillStonePlateController>()!;
        var centre = plate.Node.ScreenPosition;
        var handle = page.Node["hintFrom"].ScreenPosition;

        // Drags a finger a quarter turn round the stone's centre, starting at the handle, or at the opposite side.
        void Turn(int finger, bool opposite, bool press)
        {
            var arm = (handle - centre) * (opposite ? -1 : 1);
            if (press)
            {
                game.Input.Press(finger, centre + arm);
                game.Step();
            }
            for (int i = 1; i <= 20; i++)
            {
                float a = i * 4.5f * Maths.Deg2Rad;
                game.Input.Move(finger, centre + new Vector2(arm.x * MathF.Cos(a) - arm.y * MathF.Sin(a), arm.x * MathF.Sin(a) + arm.y * MathF.Cos(a)));
                game.Step();
            }
        }

        Turn(0, opposite: false, press: true);
        Assert.Equal(0, plate.Node.LocalAngle, 0.01f);
        game.Input.Release(0);
        game.Run(1.5f);
        Assert.Equal(-1000, plate.pointerId);

        game.Input.Press(0, handle);
        game.Step();
        Turn(1, opposite: true, press: true);
        Assert.Equal(0, plate.Node.LocalAngle, 0.01f);

        Turn(0, opposite: false, press: false);
        Assert.InRange(plate.Node.LocalAngle, 60, 100);
    }
}
