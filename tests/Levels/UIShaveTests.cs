using Plinkaroo.App;
using Plinkaroo.Levels.UIShave;

namespace Plinkaroo.Tests.BodyCare;

public class UIShaveTests
{
    [Fact]
    public void TheWinWaitsForTheLastShavedPatchToFinishFalling()
    {
        using var rehearsal = new Rehearsal("UIShavePage");
        var game = rehearsal.Game;
        var page = Services.Levels.CurrentPage!.Node.Get<UIShavePage>();
        game.Run(0.5f);

        foreach (var piece in page.beards.SkipLast(1).ToList())
            page.CheckBeard(Rect.Around(piece.Anchored, (20, 20)));
        game.Run(1);
        page.CheckBeard(Rect.Around(page.beards.Single().Anchored, (20, 20)));

        // The first falls have ended and the list is empty, but the last patch is still on its way down.
        game.Run(1.3f);
        Assert.Empty(page.beards);
        Assert.False(page.IsWin);
        game.Run(1);
        Assert.True(page.IsWin);
    }
}
