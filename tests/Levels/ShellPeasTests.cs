using Plinkaroo.App;
using Plinkaroo.Levels.ShellPeas;

namespace Plinkaroo.Tests.Food;

public class ShellPeasTests
{
    /// <summary>A pea let go in the middle of its squeeze shoots nothing and slips back into its place in the pod.</summary>
    [Fact]
    public void APeaLetGoEarlyGoesBack()
    {
        using var rehearsal = new Rehearsal("ShellPeasPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ShellPeasPage>();
        var pea = page.Node["peas"][0].Get<ShellPeasPeaController>();
        var home = pea.Node.Position;

        game.Input.Press(0, pea.Node.ScreenPosition);
        game.Run(0.6f);
        Assert.True(Vector2.Distance(pea.Node.Position.XY, home.XY) > 0.9f);
        game.Input.Release(0);
        game.Run(1.5f);

        Assert.False(pea.isShoot);
        Assert.Equal(0, page.shootCount);
        Assert.True(Vector2.Distance(pea.Node.Position.XY, home.XY) < 0.01f);
    }
}
