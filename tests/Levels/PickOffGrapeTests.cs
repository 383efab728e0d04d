using Plinkaroo.App;
using Plinkaroo.Levels.PickOffGrape;

namespace Plinkaroo.Tests.Food;

public class PickOffGrapeTests
{
    /// <summary>A grape let go before the pull reaches the popping distance springs back and stays on the bunch; pulled past it,
    /// it pops off and counts.</summary>
    [Fact]
    public void AShortPullSpringsBackAndALongOnePops()
    {
        using var rehearsal = new Rehearsal("PickOffGrapePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PickOffGrapePage>();
        var grape = page.Node.InChildrenAll<PickOffGrapeController>(includeInactive: false).Last();
        var grip = grape.Node["grip"].ScreenPosition;
        var bone = grape.Node["grape/Item/bone_3"];
        var rest = bone.LocalPosition;
        float unit = Screen.UnitsPerWorldUnit;

        Mouse.Drag(grip, grip - new Vector2(0, 3 * unit), 20, release: false);
        Assert.NotEqual(rest, bone.LocalPosition);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.False(grape.isFalling);
        Assert.Equal(0, page.count);
        Assert.Equal(rest.x, bone.LocalPosition.x, 1);
        Assert.Equal(rest.y, bone.LocalPosition.y, 1);

        Mouse.Drag(grip, grip - new Vector2(0, 5.5f * unit), 30);
        game.Step();
        Assert.True(grape.isFalling);
        Assert.Equal(1, page.count);
    }
}
