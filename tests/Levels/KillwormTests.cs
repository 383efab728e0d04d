using Plinkaroo.App;
using Plinkaroo.Levels.killworm;

namespace Plinkaroo.Tests.Sensory;

public class KillwormTests
{
    /// <summary>A worm let go short of the full pull snaps back into its hole and stays; pulled past it, it comes free
    /// while the finger is still down.</summary>
    [Fact]
    public void OnlyAFullPullFreesAWorm()
    {
        using var rehearsal = new Rehearsal("killwormPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (killwormPage)Services.Levels.CurrentPage!;
        var worm = page.worm[0].Get<killwormController>();
        float unit = Screen.UnitsPerWorldUnit;

        Vector2 Grab()
        {
            while (!worm.canChoose)
                game.Step();
            var at = worm.Head.ScreenPosition;
            game.Input.Press(0, at);
            game.Step();
            return at;
        }

        void Pull(Vector2 from, float units)
        {
            foreach (var point in Layout.Row(30, from, from + new Vector2(units * unit, 0)))
            {
                game.Input.Move(0, point);
                game.Step();
            }
        }

        var at = Grab();
        var headFrom = worm.Head.Position;
        Pull(at, 5);
        Assert.True(worm.beSelect);
        Assert.InRange(worm.Head.Position.x - headFrom.x, 4.9f, 5.1f);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.False(worm.isOk);

        at = Grab();
        Pull(at, 9);
        Assert.True(worm.isOk);
        game.Input.Release(0);
    }
}
