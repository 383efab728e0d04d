using Plinkaroo.App;
using Plinkaroo.Levels.PoundingMedicine;

namespace Plinkaroo.Tests.Craft;

public class PoundingMedicineTests
{
    static (Game game, PoundingMedicinePage page) Open(Rehearsal rehearsal)
    {
        rehearsal.Game.Run(0.5f);
        return (rehearsal.Game, (PoundingMedicinePage)Services.Levels.CurrentPage!);
    }

    /// <summary>Drops the two flowers over the crucible's mouth and waits for the pestle to land on them.</summary>
    static List<PoundingMedicineFallFlowerController> DropIn(Game game, PoundingMedicinePage page, int first, int second)
    {
        var mouth = page.Node["crucible/upCheckRange"].Position;
        var flowers = new List<PoundingMedicineFallFlowerController>();
        foreach (int plant in new[] { first, second })
        {
            var flower = page.GetTargetFlower($"flower{plant}")!;
            flower.Node.Position = mouth;
            flower.Node.Show();
            game.Step();
            flower.ThrowFlower();
            page.AddFallFlower(flower);
            flowers.Add(flower);
        }
        game.Run(1.2f);
        return flowers;
    }

    static void Brew(Game game, PoundingMedicinePage page, int first, int second)
    {
        DropIn(game, page, first, second);
        for (int stroke = 0; stroke < 10; stroke++)
        {
            page.AddStoneStickProgress();
            game.Run(0.05f);
        }
        game.Run(2.5f);
    }

    static float Fill(PoundingMedicinePage page, string bottle) => page.Node[$"bottles/{bottle}"].Get<Line>().Material!.GetFloat("_FillAmount");

    /// <summary>A mix whose bottle is already full is poured over it again but fills nothing and does not count; the level is
    /// won only with the third different potion.</summary>
    [Fact]
    public void ARepeatedMixDoesNotCount()
    {
        using var rehearsal = new Rehearsal("PoundingMedicinePage");
        var (game, page) = Open(rehearsal);

        Brew(game, page, 1, 2);
        Assert.Equal(1, Fill(page, "bottle2"), 3);
        Brew(game, page, 2, 1);
        Assert.False(page.IsWin);
        Assert.False(page.IsGamePause);
        Assert.Equal(0, Fill(page, "bottle1"), 3);
        Assert.Equal(0, Fill(page, "bottle3"), 3);

        Brew(game, page, 3, 2);
        Assert.Equal(1, Fill(page, "bottle1"), 3);
        Assert.False(page.IsWin);
        Brew(game, page, 1, 3);
        Assert.True(page.IsWin);
    }

    /// <summary>Only quick strokes within 35 degrees of straight down crush the flowers: a slow push down, a quick sideways
    /// sweep and a quick lift do nothing.</summary>
    [Theory]
    [InlineData(0, -150, 600, false)]
    [InlineData(150, -40, 5000, false)]
    [InlineData(0, 150, 5000, false)]
    [InlineData(40, -150, 5000, true)]
    public void OnlyQuickDownStrokesStrike(float x, float y, float speed, bool strikes)
    {
        using var rehearsal = new Rehearsal("PoundingMedicinePage");
        var (game, page) = Open(rehearsal);
        var flowers = DropIn(game, page, 1, 2);
        var stick = page.Node["stoneStick"];

        // Held by the handle and raised first, so that every stroke has room to travel within the crucible's mouth.
        var grip = stick.ScreenPosition + new Vector2(0, 180);
        game.Input.Press(0, grip);
        game.Step();
        var raised = grip + new Vector2(0, 150);
        foreach (var point in Layout.Row(30, grip, raised))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Run(0.3f);
        if (y > 0)
            raised -= new Vector2(0, 150);
        var to = raised + new Vector2(x, y);
        int steps = Math.Max(2, (int)(Vector2.Distance(raised, to) / speed * 120));
        foreach (var point in Layout.Row(steps, raised, to))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.2f);

        Assert.Equal(strikes ? 0.1f : 0, flowers[0].CurProgress, 3);
    }
}
