using Plinkaroo.App;
using Plinkaroo.Levels.UISwissknife;

namespace Plinkaroo.Tests.Sensory;

public class UISwissknifeTests
{
    /// <summary>A screen point out along the tool, turned by these degrees from the way it points now.</summary>
    static Vector2 Along(Node tool, float degrees, float reach = 330) =>
        Camera.Main.WorldToScreen(tool.Position + (Vector3)(Vector2.Up.Rotated(tool.Angle + degrees) * (reach / Screen.UnitsPerWorldUnit)));

    /// <summary>A tool out of turn only rattles and stays folded; the first tool, dragged the wrong way, stays at 0.</summary>
    [Fact]
    public void ToolsSwingOnlyInTurnAndWithinTheirRange()
    {
        using var rehearsal = new Rehearsal("UISwissknifePage");
        var page = rehearsal.Opened<UISwissknifePage>();
        var game = rehearsal.Game;
        var second = page.handle["leftup-2"];
        Mouse.Drag(Along(second, 0), Along(second, -90), 30);
        game.Run(0.6f);
        Assert.Equal(0, Maths.Wrap180(second.LocalAngle), 1);
        Assert.Equal(0, page.Count);

        var first = page.handle["rightup-1"];
        Mouse.Drag(Along(first, 0), Along(first, -60), 30);
        game.Run(0.3f);
        Assert.Equal(0, Maths.Wrap180(first.LocalAngle), 1);
        Assert.Equal(1, Item_SwissknifeController.count);
    }
}
