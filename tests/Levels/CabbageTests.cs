using Plinkaroo.App;
using Plinkaroo.Levels.Cabbage;

namespace Plinkaroo.Tests.Food;

public class CabbageTests
{
    /// <summary>A leaf twisted short of its break angle and let go springs back upright and stays on the cabbage.</summary>
    [Fact]
    public void ALeafLetGoEarlySpringsBack()
    {
        using var rehearsal = new Rehearsal("CabbagePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<CabbagePage>();
        var leaf = page.Node["leaf5"].Get<CabbageController>();
        var pivot = leaf.Node.ScreenPosition;
        // Taken where a player takes it: well up the blade, on the leaf's own picture.
        var arm = leaf.Node[0]["grip"].ScreenPosition - pivot;

        Mouse.Drag(pivot + arm, pivot + arm.Rotated(30), 30, release: false);
        Assert.InRange(leaf.currentAngle, 20, 35);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(leaf.isOk);
        Assert.InRange(leaf.currentAngle, -0.5f, 0.5f);
        Assert.InRange(Maths.Wrap180(leaf.Node.Angle), -0.5f, 0.5f);
    }
}
