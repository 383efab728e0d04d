using Plinkaroo.App;
using Plinkaroo.Levels.SewingMachine;

namespace Plinkaroo.Tests.Craft;

public class SewingMachineTests
{
    /// <summary>Winding the wheel back sews nothing and, past its limit, blocks it so that further upward drags only jolt it;
    /// turning it forward frees it and the first stitch then needs a whole stroke.</summary>
    [Fact]
    public void TurningBackSewsNothingAndBlocksUntilTurnedForward()
    {
        using var rehearsal = new Rehearsal("SewingMachinePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (SewingMachinePage)Services.Levels.CurrentPage!;
        var wheel = page._scrollController;
        float scarfAt = page._rtScarf.Y;
        var at = wheel.Node.ScreenPosition;

        void Move(float dy, int steps = 20)
        {
            for (int i = 0; i < steps; i++)
            {
                at += new Vector2(0, dy / steps);
                game.Input.Move(0, at);
                game.Step();
            }
        }

        game.Input.Press(0, at);
        game.Step();
        Move(400);
        game.Run(0.3f);
        Assert.True(wheel._isBlock);
        Assert.Equal(scarfAt, page._rtScarf.Y);
        Assert.Equal(-0.5f, page._rotateAmount, 3);

        float blockedAt = wheel._loopValue;
        Move(100);
        Assert.InRange(wheel._loopValue, blockedAt - 11, blockedAt + 0.01f);

        // Forward far enough to use up the backward turn and then make exactly one stitch.
        float stroke = wheel._rt.Height * MathF.PI / 6;
        Move(-(wheel._upRotatePiAmount + stroke * 1.2f), 40);
        Assert.False(wheel._isBlock);
        Assert.Equal(scarfAt - SewingMachinePage.StitchLength, page._rtScarf.Y, 1f);
        game.Input.Release(0);
    }

    /// <summary>A wheel held as the window loses focus is let go, so the next press turns it again.</summary>
    [Fact]
    public void LosingTheFocusLetsGoOfTheWheel()
    {
        using var rehearsal = new Rehearsal("SewingMachinePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (SewingMachinePage)Services.Levels.CurrentPage!;
        var wheel = page._scrollController;
        var at = wheel.Node.ScreenPosition;

        game.Input.Press(0, at);
        game.Step();
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        Assert.Equal(-1000, wheel._pointerId);

        float scarfAt = page._rtScarf.Y;
        game.Input.Press(1, at + new Vector2(0, 120));
        game.Step();
        foreach (var point in Layout.Row(30, at + new Vector2(0, 120), at + new Vector2(0, -200)))
        {
            game.Input.Move(1, point);
            game.Step();
        }
        game.Input.Release(1);
        Assert.True(page._rtScarf.Y < scarfAt);
    }
}
