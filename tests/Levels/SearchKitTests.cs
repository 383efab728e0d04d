using Plinkaroo.App;

namespace Plinkaroo.Tests.Puzzles;

public class SearchKitTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Fact]
    public void AnObjectCannotBeFoundWhileItIsCoveredOrAMissIsShowing()
    {
        using var rehearsal = new Rehearsal("LivingroomSearchPage");
        var page = Root.Get<NormalSearchPageTemplate>();
        var letter = Root["Item05"].Get<NormalSearchFindableTemplate>();
        var showingEdge = letter.Node.ScreenPosition + (-60, 0);
        Tap(showingEdge);
        Tap((720, 200));
        Assert.Equal((false, false), (letter.isOk, page.isFalsing));

        Tap(Root["Books"].ScreenPosition, wait: 0.4f);
        Tap((720, 2230));
        Tap(showingEdge);
        Assert.Equal((false, true), (letter.isOk, page.isFalsing));

        rehearsal.Game.Run(0.7f);
        Tap(showingEdge);
        Assert.True(letter.isOk);
    }

    [Fact]
    public void QuickFindsLandInTurnAndTheLastLandingWins()
    {
        using var rehearsal = new Rehearsal("CatFindPage");
        var page = Root.Get<NormalSearchPageTemplate>();
        var cats = Root.InChildrenAll<NormalSearchFindableTemplate>().Select(cat => cat.Node).Reverse().ToList();
        cats.ForEach(cat => Tap(cat.ScreenPosition));
        rehearsal.Game.Run(2);
        Assert.False(page.IsWin);
        Assert.NotEqual(0, page.count);
        Assert.Equal(cats.Take(page.count), cats.Where(cat => cat.Parent != Root));

        rehearsal.Game.Run(4);
        Assert.True(page.IsWin);
        Assert.All(cats, cat => Assert.True(cat.Parent!.Name == cat.Name && cat.LocalPosition.XY.Length < 1));
    }

    [Fact]
    public void AFoundDifferenceIsAMissWhichBlocksPressesForAWhile()
    {
        using var rehearsal = new Rehearsal("FindDifferenceBeachPage");
        var (first, second) = (Root["findable1"][0], Root["findable1"][1]);
        Tap(first.ScreenPosition);
        Tap(Root["findable2"][0].ScreenPosition, wait: 0.3f);
        Tap(second.ScreenPosition, wait: 0.3f);
        Assert.Equal((false, true), (first.Active, second.Active));

        Tap(second.ScreenPosition, wait: 0.4f);
        Assert.Equal(2f / 7, Root["progress"].Get<LevelUIProgressCtrl>().Progress, 0.001f);
    }

    static void Tap(Vector2 screenPoint, float wait = 0.03f)
    {
        var game = Game.Current;
        game.Input.Press(0, screenPoint);
        game.Run(0.03f);
        game.Input.Release(0);
        game.Run(wait);
    }
}
