using Plinkaroo.App;
using Plinkaroo.Levels.BadgeMachine;

namespace Plinkaroo.Tests.Craft;

public class BadgeMachineTests
{
    /// <summary>
    /// The cutter's handle turns at seven tenths of the finger's turn and only clockwise: a full turn of the finger leaves the
    /// circle short, turning back undoes nothing, and the rest of the way cuts it out.
    /// </summary>
    [Fact]
    public void TheHandleCutsOnlyClockwiseAndSlowerThanTheFinger()
    {
        using var rehearsal = new Rehearsal("BadgeMachinePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BadgeMachinePage>();
        var picture = page.Front!.badgeQuadImage;
        var cutter = page.Node["paperCutter"].Get<BadgeMachineCutterController>();
        Mouse.Carry(picture.Node, page.Node.ScreenPosition);
        Assert.True(picture.IsOK1);
        Mouse.Carry(cutter.Node, page.Node.ScreenPosition);
        Assert.Equal(1, cutter.State);

        var hub = cutter.Handle.ScreenPosition;
        var knob = (Vector2)Camera.Main.WorldToScreen(cutter.Handle.ToWorld((0, BadgeMachineScene.CutterKnob))) - hub;
        float turned = 0;
        void TurnFinger(float degrees)
        {
            for (int step = 0; step < MathF.Abs(degrees) / 5; step++)
            {
                turned += MathF.Sign(degrees) * 5;
                game.Input.Move(0, hub + knob.Rotated(turned));
                game.Step();
            }
        }

        game.Input.Press(0, hub + knob);
        game.Step();
        TurnFinger(-360);
        Assert.Equal(0.7f, cutter.Ratio, 0.01f);
        TurnFinger(90);
        Assert.Equal(0.7f, cutter.Ratio, 0.01f);
        TurnFinger(-160);
        Assert.Equal(1, cutter.Ratio);
        game.Input.Release(0);
        game.Run(1.5f);
        Assert.Equal(2, picture.State);
    }
}
