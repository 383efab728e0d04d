using Plinkaroo.App;
using Plinkaroo.Levels.TinkerTeddyBear;

namespace Plinkaroo.Tests.Craft;

public class TinkerTeddyBearTests
{
    static (Rehearsal, TinkerTeddyBearPage) Open()
    {
        var rehearsal = new Rehearsal("TinkerTeddyBearPage");
        rehearsal.Game.Run(1.5f);
        return (rehearsal, (TinkerTeddyBearPage)Services.Levels.CurrentPage!);
    }

    static void Drag(Game game, int finger, Vector2 from, Vector2 to)
    {
        foreach (var point in Layout.Row(20, from, to))
        {
            game.Input.Move(finger, point);
            game.Step();
        }
    }

    /// <summary>One tuft at a time: a second finger can neither take nor drop another. A tuft let go beside the bear stays
    /// there unstuffed, and can be taken again.</summary>
    [Fact]
    public void OneTuftAtATimeAndAMissStaysLoose()
    {
        var (rehearsal, page) = Open();
        using var _ = rehearsal;
        var game = rehearsal.Game;
        var tufts = page.Node["cottons/batch0"].Children.Select(c => c.Get<TinkerTeddyBearCottonController>()).ToList();
        var (first, second) = (tufts[0], tufts[1]);

        game.Input.Press(0, first.Node.ScreenPosition);
        game.Step();
        var secondAt = second.Node.Position;
        game.Input.Press(1, second.Node.ScreenPosition);
        game.Step();
        Drag(game, 1, second.Node.ScreenPosition, page.bear.ScreenPosition);
        game.Input.Release(1);
        game.Run(0.3f);
        Assert.Equal(secondAt, second.Node.Position);
        Assert.False(second.isOk);
        Assert.Equal(first, page.currentCottonCol);

        var beside = first.Node.ScreenPosition + new Vector2(0, -150);
        Drag(game, 0, first.Node.ScreenPosition, beside);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.False(first.isOk);
        Assert.Null(page.currentCottonCol);
        Assert.Equal(0, page.count);

        game.Input.Press(0, first.Node.ScreenPosition);
        game.Step();
        Assert.Equal(first, page.currentCottonCol);
    }

    /// <summary>A tuft held when the app loses the focus is let go, so that the tufts can still be taken afterwards.</summary>
    [Fact]
    public void LosingTheFocusLetsTheTuftGo()
    {
        var (rehearsal, page) = Open();
        using var _ = rehearsal;
        var game = rehearsal.Game;
        var tuft = page.Node["cottons/batch0"][0].Get<TinkerTeddyBearCottonController>();

        game.Input.Press(0, tuft.Node.ScreenPosition);
        game.Step();
        Assert.Equal(tuft, page.currentCottonCol);
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Run(0.2f);
        Assert.Null(page.currentCottonCol);
    }
}
