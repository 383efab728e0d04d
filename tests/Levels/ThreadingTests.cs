using Plinkaroo.App;
using Plinkaroo.Levels.Threading;

namespace Plinkaroo.Tests.Craft;

public class ThreadingTests
{
    /// <summary>A hand dragged far past the needle stops 1200 to the right of it, so only the thread can reach the eye; let go,
    /// it stays where it stopped while the thread still swings.</summary>
    [Fact]
    public void TheHandKeepsClearOfTheNeedleAndFreezesWhenLetGo()
    {
        using var rehearsal = new Rehearsal("ThreadingPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (ThreadingPage)Services.Levels.CurrentPage!;
        var hand = page.Node["Hand"];
        var from = page.Node["Hand/handPinch"].ScreenPosition;
        // Low on the screen, so the thread passes under the needle's eye.
        var to = from + new Vector2(-1300, -900);

        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(40, from, to))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Run(2);
        Assert.Equal(page.Node["Needle"].X + 1200, hand.X, 1f);

        game.Input.Release(0);
        game.Step();
        var restAt = hand.Position;
        game.Run(1);
        Assert.Equal(BodyType.Static, hand.Get<Body>().Type);
        Assert.Equal(restAt, hand.Position);
        Assert.False(page.IsWin);
    }
}
