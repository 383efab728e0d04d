using Plinkaroo.App;
using Plinkaroo.Levels.PeelChestNuts;

namespace Plinkaroo.Tests.Food;

public class PeelChestNutsTests
{
    /// <summary>The top piece pulled down, or the bottom one pulled up, only trembles however far it goes, and goes back on release.</summary>
    [Theory]
    [InlineData("upShell", -1)]
    [InlineData("downShell", 1)]
    public void APiecePulledTheWrongWayNeverBreaks(string name, int way)
    {
        using var rehearsal = new Rehearsal("PeelChestNutsPage");
        var page = rehearsal.Opened<PeelChestNutsPage>();
        var shell = page.nut["frame/" + name].Get<ChestNutShellController>();
        var rest = shell.Node.LocalPosition;
        var from = shell.Node.ScreenPosition;

        var to = Mouse.Drag(from, from + new Vector2(0, 1100 * way), 60, release: false);
        Assert.False(shell.isOut);
        Assert.Same(page.closeFace, new[] { page.closeFace, page.normalFace, page.happyFace }.Single(face => face.Active));

        rehearsal.Game.Input.Release(0, to);
        rehearsal.Game.Run(0.3f);
        Assert.Equal(0, page.outCount);
        Assert.Equal(rest, shell.Node.LocalPosition);
        Assert.True(page.normalFace.Active);
    }
}
