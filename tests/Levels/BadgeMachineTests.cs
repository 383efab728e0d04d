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

    /// <summary>
    /// The slot takes one badge, and none while the lever is pulled most of the way; the lever pulled right down on an empty slot
    /// moves the plate but fires nothing, and springs back when let go.
    /// </summary>
    [Fact]
    public void TheSlotTakesOneBadgeAndNoneUnderAPulledLever()
    {
        using var rehearsal = new Rehearsal("BadgeMachinePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BadgeMachinePage>();
        while (page.Front is not null)
            MakeBadge(game, page);
        game.Run(2.5f);
        var machine = page.Node.InChildren<BadgeMachineController>()!;
        var pivot = machine.Handle.ScreenPosition;
        var knob = (Vector2)Camera.Main.WorldToScreen(machine.Handle.ToWorld((BadgeMachineScene.LeverKnob, 0))) - pivot;
        void PullLever(float degrees)
        {
            game.Input.Press(0, pivot + knob);
            game.Step();
            for (float turned = 0; turned > degrees; turned -= 2)
            {
                game.Input.Move(0, pivot + knob.Rotated(turned - 2));
                game.Step();
            }
        }

        PullLever(-110);
        Assert.False(machine.IsLocked);
        Assert.Equal(1, machine.GetRatio(), 0.01f);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Equal(0, machine.GetRatio(), 0.01f);

        var (first, second) = (page.Badges[0], page.Badges[1]);
        PullLever(-80);
        Assert.True(machine.GetRatio() >= 0.7f);
        game.Input.Press(1, first.Node.ScreenPosition);
        game.Step();
        foreach (var point in Layout.Row(30, first.Node.ScreenPosition, page.Slot.ScreenPosition))
        {
            game.Input.Move(1, point);
            game.Step();
        }
        game.Input.Release(1);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(first.IsOk);

        Mouse.Carry(first.Node, page.Slot.ScreenPosition);
        Assert.True(first.IsOk);
        Mouse.Carry(second.Node, page.Slot.ScreenPosition);
        Assert.False(second.IsOk);
        Assert.Same(first.Node, page.CurBadge);
    }

    /// <summary>Cuts the front picture out and puts it together with its shell and film, as a player does.</summary>
    static void MakeBadge(Game game, BadgeMachinePage page)
    {
        var bundle = page.Front!;
        var cutter = page.Node["paperCutter"].Get<BadgeMachineCutterController>();
        game.Run(1);
        Mouse.Carry(bundle.badgeQuadImage.Node, page.Node.ScreenPosition);
        Mouse.Carry(cutter.Node, page.Node.ScreenPosition);
        var hub = cutter.Handle.ScreenPosition;
        var knob = (Vector2)Camera.Main.WorldToScreen(cutter.Handle.ToWorld((0, BadgeMachineScene.CutterKnob))) - hub;
        game.Input.Press(0, hub + knob);
        game.Step();
        for (float turned = 0; cutter.Ratio < 1 && turned > -720; turned -= 5)
        {
            game.Input.Move(0, hub + knob.Rotated(turned - 5));
            game.Step();
        }
        game.Input.Release(0);
        game.Run(1.5f);
        Mouse.Carry(bundle.badgeQuadImage.Node, bundle.badgeShellItem.Node.ScreenPosition);
        Mouse.Carry(bundle.badgeFilmItem.Node, bundle.badgeQuadImage.Node.ScreenPosition);
        game.Run(0.2f);
        Assert.NotSame(bundle, page.Front);
    }
}
