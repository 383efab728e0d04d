using Plinkaroo.App;
using Plinkaroo.Levels.BoliWater;
using Plinkaroo.Levels.BornFireSlip;
using Plinkaroo.Levels.FanClams;

namespace Plinkaroo.Tests.Food;

public class BoilingPotTests
{
    static int Played(string name) => Mixer.Current.Played.Count(played => played == name);

    static void Glide(Game game, Vector2 from, Vector2 to, int steps = 12)
    {
        foreach (var point in Layout.Row(steps, from, to))
        {
            game.Input.Move(0, point);
            game.Step();
        }
    }

    /// <summary>One push of the bellows blows one puff however far it goes; the handle stops shut and springs back open.</summary>
    [Fact]
    public void APushOfTheBellowsBlowsOnePuff()
    {
        using var rehearsal = new Rehearsal("BoliWaterPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BoliWaterPage)Services.Levels.CurrentPage!;
        var handle = page.Node["bellows/handler"];
        var grip = page.Node["bellows/handler/grip"].ScreenPosition;

        game.Input.Press(0, grip);
        game.Step();
        Glide(game, grip, grip + new Vector2(-60, -600));
        Assert.Equal(1, Played("qiqiudaqixia01"));
        Assert.Equal(-1, Maths.Wrap180(handle.Angle), 1);
        game.Input.Release(0);
        game.Run(0.4f);
        Assert.Equal(-40, Maths.Wrap180(handle.Angle), 1);
    }

    /// <summary>Only a swing from one end zone to the other heats the pot: not one inside the middle, nor one inside an end.</summary>
    [Fact]
    public void OnlyAFullSwingFansTheFire()
    {
        using var rehearsal = new Rehearsal("BornFireSlipPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BornFireSlipPage)Services.Levels.CurrentPage!;
        var fan = page.Node["root/fan"];
        var start = fan.ScreenPosition;

        game.Input.Press(0, start);
        game.Step();
        Glide(game, start, start + new Vector2(-300, 0));
        Glide(game, start + new Vector2(-300, 0), start + new Vector2(-500, 0));
        Glide(game, start + new Vector2(-500, 0), start + new Vector2(-300, 0));
        Assert.Equal(0, page.range);
        Glide(game, start + new Vector2(-300, 0), start + new Vector2(-900, 0));
        Assert.Equal(BornFireSlipPage.SwingHeat, page.range, 4);
        Glide(game, start + new Vector2(-900, 0), start + new Vector2(-750, 0));
        Glide(game, start + new Vector2(-750, 0), start + new Vector2(-900, 0));
        Assert.Equal(BornFireSlipPage.SwingHeat, page.range, 4);
        game.Input.Release(0);
    }

    /// <summary>The lid keeps still until the heat passes its threshold, then hops, and once the pot is done it hops no more.</summary>
    [Fact]
    public void TheLidHopsOnlyAboveItsThreshold()
    {
        using var rehearsal = new Rehearsal("BornFireSlipPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BornFireSlipPage)Services.Levels.CurrentPage!;
        var lid = page.Node["root/pot/body/top"];
        float rest = lid.Y;

        float HighestIn(float seconds)
        {
            float highest = float.NegativeInfinity;
            for (int frame = 0; frame < seconds * 120; frame++)
            {
                game.Step();
                highest = MathF.Max(highest, lid.Y);
            }
            return highest;
        }

        page.range = 0.85f;
        Assert.Equal(rest, HighestIn(1), 1);
        page.range = 1.25f;
        Assert.True(HighestIn(1) > rest + 50);
        page.isok = true;
        game.Run(0.5f);
        Assert.Equal(rest, HighestIn(1), 1);
    }

    /// <summary>The key that shows the boil-over at once also finishes the level, so that it never leaves the pot dead.</summary>
    [Fact]
    public void TheBoilOverKeyEndsInTheWin()
    {
        using var rehearsal = new Rehearsal("BornFireSlipPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BornFireSlipPage)Services.Levels.CurrentPage!;
        game.Input.SetKey(Key.Space, true);
        game.Step();
        game.Input.SetKey(Key.Space, false);
        game.Run(1);
        Assert.True(page.IsWin);
    }

    /// <summary>Holding the pan still lights the flames but cooks nothing: the clams take heat only from its movement.</summary>
    [Fact]
    public void AStillPanCooksNothing()
    {
        using var rehearsal = new Rehearsal("FanClamsPage");
        var game = rehearsal.Game;
        game.Run(2.5f);
        var page = (FanClamsPage)Services.Levels.CurrentPage!;
        game.Input.Press(0, page.Node["pan/model"].ScreenPosition);
        game.Run(3);
        Assert.Equal(0, Played("geilibaokai01") + Played("geilibaokai02") + Played("geilibaokai03"));
        Assert.All(page.ClamControllers, clam => Assert.Equal(0, clam.Stage));
        game.Input.Release(0);
    }
}
