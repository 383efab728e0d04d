using Plinkaroo.App;
using Plinkaroo.Levels.BambooDragonfly;

namespace Plinkaroo.Tests.Sensory;

public class BambooDragonflyTests
{
    /// <summary>A slow push to the top lets the rotor flop off without a win; a new rotor drops on and, once it has wound
    /// down, the slider takes the finger again, and a quick push then launches it.</summary>
    [Fact]
    public void ASlowPushFailsAndTheToyIsReadyAgain()
    {
        using var rehearsal = new Rehearsal("BambooDragonflyPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BambooDragonflyPage)Services.Levels.CurrentPage!;
        var locker = page.Node.Get<UIItemPointerLocker>();

        void Push(int frames)
        {
            var from = page.Cap.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(frames, from, from + new Vector2(0, 1500)))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Step();
        }

        Push(frames: 600);
        Assert.True(locker.IsLocked);
        game.Run(1.0f);
        Assert.False(page.IsWin);
        Assert.True(locker.IsLocked);
        game.Run(1.2f);
        Assert.False(locker.IsLocked);
        Assert.True(page.Node["bambooDragonfly/circle"].Active);

        Push(frames: 40);
        game.Run(3.5f);
        Assert.True(page.IsWin);
    }
}
