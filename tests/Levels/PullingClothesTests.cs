using Plinkaroo.App;
using Plinkaroo.Levels.PullingClothes;

namespace Plinkaroo.Tests.BodyCare;

public class PullingClothesTests
{
    /// <summary>A winning play pulls once, all the way. Letting go past half-way springs the shirt back but keeps its
    /// jerk up, which never comes twice; a second, downward pull stretches nothing, and a full one still takes it off.</summary>
    [Fact]
    public void LettingGoHalfWayKeepsTheJerkAndTheShirtStillComesOff()
    {
        using var rehearsal = new Rehearsal("PullingClothesPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PullingClothesPage>();
        var shirt = page.Node.InChildren<PullingClothesController>()!;
        var top = shirt.Node["Main/bone_4"];
        var rest = top.Anchored;
        var grip = shirt.Node["grip"].ScreenPosition;

        void Pull(Vector2 by, bool release = true)
        {
            Mouse.Drag(grip, grip + by, steps: 40, release);
            game.Run(0.3f);
        }

        Pull((0, 360));
        Assert.True(shirt.isHalfOut);
        Assert.False(shirt.isOut);
        var jerked = shirt.Node.Anchored;
        Assert.True(Vector2.Distance(top.Anchored, rest) < 1);

        Pull((0, -300), release: false);
        Assert.True(Vector2.Distance(top.Anchored, rest) < 1);
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.Equal(jerked, shirt.Node.Anchored);
        Assert.False(page.IsWin);

        grip = shirt.Node["grip"].ScreenPosition;
        Pull((0, 650));
        Assert.True(shirt.isOut);
        Assert.True(page.IsWin);
    }
}
