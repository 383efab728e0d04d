using Plinkaroo.App;
using Plinkaroo.Levels.CornHasking;

namespace Plinkaroo.Tests.Food;

public class CornHaskingTests
{
    /// <summary>A husk leaf bent the wrong way stays shut, even when the finger sweeps on round behind its base.</summary>
    [Fact]
    public void ALeafBentTheWrongWayStaysPut()
    {
        using var rehearsal = new Rehearsal("CornHaskingPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<CornHaskingPage>();
        var leaf = page.Node["husk3"].Get<CornHaskingLeafController>();
        Assert.True(leaf.isToLeft);
        var pivot = leaf.Node.ScreenPosition;
        var arm = leaf.basicDirection * 500;

        game.Input.Press(0, pivot + arm);
        game.Step();
        // Clockwise, the wrong way, past the far side of the base.
        foreach (var degrees in Enumerable.Range(1, 60).Select(i => -4f * i))
        {
            game.Input.Move(0, pivot + arm.Rotated(degrees));
            game.Step();
        }
        Assert.False(leaf.isOk);
        Assert.Equal(0, leaf.currentAngle);
        game.Input.Release(0);
    }

    /// <summary>A kernel pulled less than its pop distance goes back to its place and is not counted.</summary>
    [Fact]
    public void AKernelLetGoBeforeItPopsGoesBack()
    {
        using var rehearsal = new Rehearsal("CornHaskingPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<CornHaskingPage>();
        foreach (var leaf in page.Node.Descendants().Select(n => n.GetOrNull<CornHaskingLeafController>()).OfType<CornHaskingLeafController>())
            leaf.Node.Hide();
        var kernel = page.Node["kernels"].Children.Last().Get<CornHaskingCornController>();
        var home = kernel.Node.Position;
        var at = kernel.Node.ScreenPosition;

        Mouse.Drag(at, at + new Vector2(0, -80), 20, release: false);
        Assert.True(kernel.shakeStrength > 0.5f);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.False(kernel.isOut);
        Assert.False(kernel.isOk);
        Assert.Equal(0, page.cornCount);
        Assert.Equal(0, Vector3.Distance(home, kernel.Node.Position), 3);
        Assert.Equal(0, kernel.Node.Angle);

        Mouse.Drag(at, at + new Vector2(0, -160), 20, release: false);
        Assert.True(kernel.isOut, $"{kernel.isDown} {kernel.shakeStrength}");
        game.Input.Release(0);
        game.Step();
        Assert.True(kernel.isOk);
        Assert.Equal(1, page.cornCount);
    }
}
