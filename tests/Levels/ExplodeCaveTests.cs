using Plinkaroo.App;
using Plinkaroo.Levels.ExplodeCave;

namespace Plinkaroo.Tests.Sensory;

public class ExplodeCaveTests
{
    /// <summary>A fuse catches once: the flame passing its end again while it burns does not light it anew, and when it has
    /// burnt down the firework and every stone bound to it are gone.</summary>
    [Fact]
    public void AFuseLightsOnceAndBlastsItsStones()
    {
        using var rehearsal = new Rehearsal("ExplodeCavePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (ExplodeCavePage)Services.Levels.CurrentPage!;
        var match = page.Node["match"];
        var flame = match["fire"];
        var firework = page.Unlit.Single(f => f.Node.Name == "firework4");
        var tip = firework.Node["tip"].ScreenPosition;
        var away = match.ScreenPosition;

        void Glide(Vector2 to)
        {
            var from = flame.ScreenPosition;
            var grip = match.ScreenPosition;
            foreach (var point in Layout.Row(14, grip, grip + (to - from)))
            {
                game.Input.Move(0, point);
                game.Step();
            }
        }

        game.Input.Press(0, match.ScreenPosition);
        game.Step();
        Glide(tip);
        Assert.True(firework.IsBurning);
        Assert.Equal(3, page.Unlit.Count);
        Glide(away);
        Glide(tip);
        game.Input.Release(0);
        Assert.Equal(3, page.Unlit.Count);

        game.Run(2);
        Assert.True(firework.IsOk);
        Assert.All(firework.bindingStones, stone => Assert.False(stone.Active));
        Assert.Equal(3, page.Unlit.Count);
    }
}
