using Plinkaroo.App;
using Plinkaroo.Levels.Parachute;

namespace Plinkaroo.Tests.Sensory;

public class ParachuteTests
{
    /// <summary>A second finger can neither take nor drop the handle; a pull let go too soon brings it back, unopened; and a
    /// finger lost with the window's focus lets it go, so that the next press takes it again.</summary>
    [Fact]
    public void OnlyTheHoldingFingerPullsAndAShortPullSwingsBack()
    {
        using var rehearsal = new Rehearsal("ParachutePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ParachutePage>();
        var handle = page.Node["people/handle"].Get<ParachuteHandleController>();
        var home = handle.Node.LocalPosition;

        var at = handle.Node.ScreenPosition;
        game.Input.Press(0, at);
        game.Step();
        game.Input.Press(1, at);
        game.Step();
        Assert.Equal(0, handle._pointerId);
        game.Input.Release(1);
        game.Step();
        Assert.Equal(0, handle._pointerId);

        // Well short of the length that opens it: the handle comes out a little, and stays shut.
        foreach (var point in Layout.Row(10, at, at + new Vector2(60, -60)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.False(handle.IsOpen);
        Assert.True(Vector3.Distance(home, handle.Node.LocalPosition) > 12);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Equal(-1000, handle._pointerId);
        Assert.True(Vector3.Distance(home, handle.Node.LocalPosition) < 30);

        game.Input.Press(0, handle.Node.ScreenPosition);
        game.Step();
        game.SetFocus(false);
        game.Step();
        Assert.Equal(-1000, handle._pointerId);
        Assert.False(page.IsWin);
    }
}
