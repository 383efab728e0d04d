using Plinkaroo.App;

namespace Plinkaroo.Tests;

public class PaperTossTests
{
    [Fact]
    public void ALobMissesAndBringsAnotherBallAndAPauseKeepsThePace()
    {
        using var rehearsal = new Rehearsal("ashbinPage2");
        rehearsal.Game.Run(1);
        var page = Services.Levels.CurrentPage!;
        Node Ball() => page.Node.Children.Single(child => child.Active && child.Has<Body3D>());
        var first = Ball();
        var rest = first.Position;

        Mouse.Carry(first, first.ScreenPosition);
        rehearsal.Game.Run(5);
        Assert.False(page.IsWin);
        Assert.False(first.IsAlive());
        Assert.True((Ball().Position - rest).Length < 0.01f);

        Services.Levels.PauseLevel();
        Services.Levels.ResumeLevel();
        Assert.Equal(1.4f, Time.Scale);
    }
}
