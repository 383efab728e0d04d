using Plinkaroo.App;
using Plinkaroo.Levels.CutDogHair;

namespace Plinkaroo.Tests.BodyCare;

public class CutDogHairTests
{
    /// <summary>A winning play taps one lock at a time. A tap where two overlap cuts the top one only, and a tap while
    /// the scissors are still snipping cuts nothing.</summary>
    [Fact]
    public void EachSnipCutsOneLock()
    {
        using var rehearsal = new Rehearsal("CutDogHairPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (CutDogHairPage)Services.Levels.CurrentPage!;
        Node Lock(int n) => page.Node[$"Hair0{n:00}"];
        var under = Lock(1);
        var over = Lock(2);
        var overlap = (under.ScreenPosition + over.ScreenPosition) / 2;
        var other = Lock(6).ScreenPosition;

        game.Input.Press(0, overlap);
        game.Step();
        game.Input.Release(0);
        game.Step();
        game.Input.Press(0, other);
        game.Step();
        game.Input.Release(0);
        game.Run(0.5f);

        Assert.Equal(1, page.cutCount);
        Assert.False(over.HitTarget);
        Assert.True(under.HitTarget);
        Assert.True(Lock(6).HitTarget);
        Assert.False(page.iscutting);
    }
}
