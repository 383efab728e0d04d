using Plinkaroo.App;
using Plinkaroo.Levels.WearingMask;

namespace Plinkaroo.Tests.BodyCare;

public class WearingMaskTests
{
    /// <summary>Presses and moves the finger by that much; returns where it is.</summary>
    static Vector2 DragBy(Game game, Vector2 from, Vector2 by, int steps = 30)
    {
        game.Input.Press(0, from);
        foreach (var point in Layout.Row(steps, from, from + by))
        {
            game.Step();
            game.Input.Move(0, point);
        }
        game.Run(0.3f);
        return from + by;
    }

    /// <summary>A winning play never lets the mask fall nor pulls a hanging one away. Dropped in mid-air it falls back
    /// onto the counter; hooked on one ear and pulled far off, it stops on its tether round the mouth, and let go it
    /// swings back to its hanging pose, still waiting for the other ear.</summary>
    [Fact]
    public void ADroppedMaskFallsAndAHangingOneIsTetheredAndSwingsBack()
    {
        using var rehearsal = new Rehearsal("WearingMaskPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (WearingMaskPage)Services.Levels.CurrentPage!;
        var mask = page.Node.InChildren<WearingMaskMaskController>()!;
        float resting = mask.Node.Anchored.y;

        DragBy(game, mask.Node.ScreenPosition, (-400, 500));
        Assert.True(mask.Node.Anchored.y > resting + 300);
        game.Input.Release(0);
        game.Run(2);
        Assert.True(MathF.Abs(mask.Node.Anchored.y - resting) < 20);
        Assert.False(mask.IsHanging);

        var ear = page.LeftTargetPoint.ScreenPosition;
        var finger = DragBy(game, mask.Node.ScreenPosition, ear - mask.LeftAnchor.ScreenPosition, steps: 60);
        for (int i = 0; i < 120 && !mask.IsHanging; i++)
        {
            finger += (ear - mask.LeftAnchor.ScreenPosition) * 0.2f;
            game.Input.Move(0, finger);
            game.Step();
        }
        Assert.True(mask.IsHanging);
        game.Input.Release(0);
        game.Run(0.5f);
        var hung = mask.Node.Anchored;
        Assert.True(Vector2.Distance(hung, WearingMaskMaskController.LeftHangPos) < 1);

        DragBy(game, mask.Node.ScreenPosition, (-900, -700));
        Assert.True(Vector2.Distance(mask.Node.Anchored, (0, -192)) <= WearingMaskMaskController.TetherRadius + 1);
        Assert.True(mask.DragDistance < 0);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(Vector2.Distance(mask.Node.Anchored, hung) < 1);
        Assert.True(MathF.Abs(Maths.DeltaAngle(mask.Node.LocalAngle, -WearingMaskMaskController.HangAngle)) < 1);
        Assert.False(mask.IsOk);
        Assert.False(page.IsWin);
    }
}
