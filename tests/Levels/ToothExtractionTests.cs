using Plinkaroo.App;
using Plinkaroo.Levels.ToothExtraction;

namespace Plinkaroo.Tests.BodyCare;

public class ToothExtractionTests
{
    /// <summary>
    /// A winning play only ever brings new teeth the right way into emptied sockets. A socket still holding its bad tooth
    /// refuses one, and a top socket refuses one that comes down into it from above until it leaves and comes up from below.
    /// </summary>
    [Fact]
    public void ANewToothSeatsOnlyInAnEmptiedSocketFromItsOpenSide()
    {
        using var rehearsal = new Rehearsal("ToothExtractionPage");
        var game = rehearsal.Game;
        game.Run(1);
        var page = Services.Levels.CurrentPage!.Node.Get<ToothExtractionPage>();
        var first = page.Node["GamObjs/Static/CheckPoint1"].ScreenPosition;
        var second = page.Node["GamObjs/Static/CheckPoint2"].ScreenPosition;

        // Pull the first top tooth straight down and out.
        var bad = page.Node["GamObjs/Decay1"].ScreenPosition;
        game.Input.Press(0, bad);
        Glide(game, bad, bad + new Vector2(0, -520));
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Equal(1, page.extractRooths[0]);

        var tooth = page.healthTooths[0].Get<ToothExtractionHealthyController>();
        var at = tooth.Node.ScreenPosition;
        game.Input.Press(0, at);
        // Up into the second socket, whose bad tooth is still in: refused.
        Glide(game, at, second + new Vector2(0, -400));
        Glide(game, second + new Vector2(0, -400), second);
        Assert.Equal(0, page.successIndexs[1]);
        // Round to above the first socket, clear of it, and down into it: refused.
        var aside = new Vector2(first.x - 260, first.y);
        Glide(game, second, second + new Vector2(0, -400));
        Glide(game, second + new Vector2(0, -400), aside + new Vector2(0, -400));
        Glide(game, aside + new Vector2(0, -400), aside + new Vector2(0, 400));
        Glide(game, aside + new Vector2(0, 400), first + new Vector2(0, 400));
        Glide(game, first + new Vector2(0, 400), first);
        Assert.Equal(0, page.successIndexs[0]);
        // On down and out below it, then back up from below: seated.
        Glide(game, first, first + new Vector2(0, -420));
        Glide(game, first + new Vector2(0, -420), first);
        Assert.Equal(1, page.successIndexs[0]);
        Assert.Equal(ToothExtractionHealthyController.ToothType.isOK, tooth.toothType);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(page.IsWin);
    }

    static void Glide(Game game, Vector2 from, Vector2 to)
    {
        foreach (var point in Layout.Row(24, from, to))
        {
            game.Input.Move(0, point);
            game.Step();
            game.Step();
        }
    }
}
