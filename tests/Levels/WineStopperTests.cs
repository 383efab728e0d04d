using Plinkaroo.App;
using Plinkaroo.Levels.WineStopper;

namespace Plinkaroo.Tests.Food;

public class WineStopperTests
{
    /// <summary>The cork's tip follows the finger sideways only so far, and never below where it rests; let go, it springs back.</summary>
    [Fact]
    public void TipKeepsWithinItsReach()
    {
        using var rehearsal = new Rehearsal("WineStopperPage");
        rehearsal.Opened<WineStopperPage>();
        var cork = Services.Levels.CurrentPage!.Node["stopper"].Get<WineStopperController>();
        var rest = cork.originBonePos;
        var at = Camera.Main.WorldToScreen(cork.bone.Position);

        var end = Mouse.Drag(at, at + new Vector2(700, -300), 30, release: false);
        Assert.Equal(3, cork.bone.Position.x, 3);
        Assert.Equal(rest.y, cork.bone.Position.y, 3);
        Assert.False(cork.isOk);

        rehearsal.Game.Input.Release(0, end);
        rehearsal.Game.Run(0.3f);
        Assert.Equal(rest.x, cork.bone.Position.x, 3);
        Assert.Equal(rest.y, cork.bone.Position.y, 3);
    }
}
