using Plinkaroo.App;
using Plinkaroo.Levels.OctopusJar;

namespace Plinkaroo.Tests.Sensory;

public class OctopusJarTests
{
    static void Pull(Game game, Vector2 from, Vector2 by)
    {
        game.Input.Press(0, from);
        game.Step();
        for (int i = 1; i <= 20; i++)
        {
            game.Input.Move(0, from + by * (i / 20f));
            game.Step();
        }
    }

    static Vector2 Middle(Node tentacle) => Camera.Main.WorldToScreen(tentacle.ToWorld(tentacle.Rect.Center)).XY;

    /// <summary>A tentacle hanging down over the rim draws nothing, however far it is pulled; an upper one draws the octopus
    /// part way out, and let go, its pull drains away and the octopus sinks back into the jar.</summary>
    [Fact]
    public void OnlyATentaclePointingUpDrawsTheOctopusOutAndLettingGoSinksIt()
    {
        using var rehearsal = new Rehearsal("OctopusJarPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (OctopusJarPage)Services.Levels.CurrentPage!;
        var octopus = page.Node["jar/octopus"];
        float rest = octopus.Anchored.y;

        var hanging = page._octopuss[2];
        Pull(game, Middle(hanging.Node), (-200, -500));
        Assert.True(hanging.OnDraging);
        Assert.Equal(0, hanging.Radio);
        Assert.Equal(rest, octopus.Anchored.y, 1);
        game.Input.Release(0);
        game.Run(0.3f);

        var upper = page._octopuss[0];
        Pull(game, Middle(upper.Node), (-150, 450));
        Assert.InRange(upper.Radio, 0.2f, 0.99f);
        Assert.True(octopus.Anchored.y > rest + 30);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Equal(0, upper.Radio, 3);
        Assert.Equal(rest, octopus.Anchored.y, 1);
        Assert.False(page._isGamePause);
    }

    /// <summary>Pulled out, the octopus pops up out of the jar, lands on the deck in front of it and bounces there, four
    /// times and no more, while the level is won a second after the pop.</summary>
    [Fact]
    public void TheFreedOctopusBouncesOnTheDeckFourTimes()
    {
        using var rehearsal = new Rehearsal("OctopusJarPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (OctopusJarPage)Services.Levels.CurrentPage!;

        Pull(game, Middle(page._octopuss[3].Node), (350, 700));
        Assert.True(page._isGamePause);
        game.Input.Release(0);
        var octopus = page.Node["octopus"];
        var bounces = octopus.Get<OctopusJarController>();
        game.Run(0.9f);
        Assert.False(page.IsWin);
        Assert.Equal(0, bounces.Bounces);
        game.Run(4);
        Assert.True(page.IsWin);
        Assert.Equal(4, bounces.Bounces);
        Assert.Equal(BodyType.Dynamic, octopus.Get<Body>().Type);
        // It rests on the deck, low on the screen, not fallen out of it.
        Assert.InRange(Camera.Main.WorldToScreen(octopus.Position).y, 0, Screen.Height / 2f);
    }
}
