using Plinkaroo.App;
using Plinkaroo.Levels.MatchingPlugin;

namespace Plinkaroo.Tests.Tidying;

public class MatchingPluginTests
{
    /// <summary>A plug pushed into a socket of another colour goes in but is not counted; a small tug to the left leaves it
    /// in, a tug of more than 80 pixels pulls it out.</summary>
    [Fact]
    public void AWrongPlugGoesInAndComesOutOnlyWithAFirmTug()
    {
        using var rehearsal = new Rehearsal("MatchingPluginPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (MatchingPluginPage)Services.Levels.CurrentPage!;
        var plug = page.Node["red_Plug"].Get<MatchingPlugPlugController>();
        var wrong = page.Node["socket_teal"];

        Vector2 at = plug.Node.ScreenPosition;
        void MoveTo(Vector2 to, bool untilIn = false)
        {
            foreach (var point in Layout.Row(30, at, to))
            {
                game.Input.Move(0, point);
                game.Step();
                at = point;
                // The tug is measured from where the finger was as the plug went in.
                if (untilIn && plug.isPlugin)
                    return;
            }
        }
        game.Input.Press(0, at);
        game.Step();
        // Round the other plugs, along a clear lane, into the teal socket's mouth.
        var lane = wrong.ScreenPosition.x - 360;
        MoveTo((lane, at.y));
        MoveTo((lane, wrong.ScreenPosition.y));
        MoveTo(wrong.ScreenPosition - (30, 0), untilIn: true);
        game.Run(0.3f);
        Assert.True(plug.isPlugin);
        Assert.False(plug.isOk);

        MoveTo(at - (60, 0));
        game.Run(0.1f);
        Assert.True(plug.isPlugin);
        MoveTo(at - (40, 0));
        game.Run(0.1f);
        Assert.False(plug.isPlugin);
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.False(page.IsWin);
    }
}
