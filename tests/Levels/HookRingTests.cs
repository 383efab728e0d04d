using Plinkaroo.App;
using Plinkaroo.Levels.HookRing;

namespace Plinkaroo.Tests.Sensory;

public class HookRingTests
{
    /// <summary>With the ring on, the hook follows a third of the finger both ways, and a pull downwards never takes it
    /// below the catch point.</summary>
    [Fact]
    public void HookedHookMovesAThirdAndStopsAtTheCatchPoint()
    {
        using var rehearsal = new Rehearsal("HookRingPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<HookRingPage>();
        var hook = page.Node["hook"];
        var at = hook.ScreenPosition;

        var finger = at;
        void Move(Vector2 by, int steps = 30)
        {
            Mouse.Slide(finger + by / steps, finger + by, steps);
            finger += by;
        }

        game.Input.Press(0, at);
        game.Step();
        Move(new Vector2(0, -1400));
        game.Run(0.5f);
        Assert.Equal(1, page.Stage);
        Assert.False(page.IsSnapping);
        Assert.InRange(hook.LocalPosition.y, page.CatchY - 1, page.CatchY + 1);

        Move(new Vector2(0, 600));
        game.Run(0.1f);
        Assert.InRange(hook.LocalPosition.y - page.CatchY, 190, 210);
        Move(new Vector2(0, -1200));
        game.Run(0.1f);
        Assert.InRange(hook.LocalPosition.y, page.CatchY - 1, page.CatchY + 1);
        game.Input.Release(0);
        Assert.False(page.IsWin);
    }
}
