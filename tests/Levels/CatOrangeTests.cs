using Plinkaroo.App;
using Plinkaroo.Levels.CatOrange;

namespace Plinkaroo.Tests.Tidying;

public class CatOrangeTests
{
    /// <summary>Oranges lying still on the floor touch something that is not the pile, so none counts and the cat sleeps on;
    /// one held over her does not count either.</summary>
    [Fact]
    public void OnlyOrangesRestingOnThePileCount()
    {
        using var rehearsal = new Rehearsal("CatOrangePage");
        var page = rehearsal.Opened<CatOrangePage>(2);
        var oranges = page.Node.Children.Select(n => n.GetOrNull<CatOrangeController>()).OfType<CatOrangeController>().ToList();
        Assert.Equal(4, oranges.Count);
        Assert.All(oranges, orange => Assert.False(orange.isOk));
        Assert.All(oranges, orange => Assert.True(orange.isColliderOther));

        var held = oranges[0];
        rehearsal.Game.Input.Press(0, held.Node.ScreenPosition);
        rehearsal.Game.Run(0.5f);
        Assert.True(held.isDown);
        Assert.False(held.isOk);
        Assert.False(page.IsWin);
    }
}
