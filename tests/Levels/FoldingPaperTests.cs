using Plinkaroo.App;
using Plinkaroo.Levels.FoldingPaper;

namespace Plinkaroo.Tests.Craft;

public class FoldingPaperTests
{
    static Vector2 TipOf(FoldingPaperController flap) => flap.Node["Under"].ScreenPosition;

    static void Fold(FoldingPaperPage page, string name)
    {
        var flap = page.Node[$"Paper/{name}"].Get<FoldingPaperController>();
        Mouse.Tap(TipOf(flap), 0.7f);
    }

    /// <summary>A wrong order is judged only on the fourth fold: the sheet shakes, every flap opens out and may be folded
    /// again; the other order of the two sides then wins, and each fold drew above the one before.</summary>
    [Fact]
    public void AWrongOrderOpensTheSheetAndTheSidesMayGoEitherWay()
    {
        using var rehearsal = new Rehearsal("FoldingPaperPage");
        var page = rehearsal.Opened<FoldingPaperPage>();
        var flaps = page.Node.InChildrenAll<FoldingPaperController>(false);

        foreach (var name in new[] { "Piece02", "Piece03", "Piece04" })
            Fold(page, name);
        Assert.Equal(3, page.flipedPieces.Count);
        Assert.DoesNotContain("cuowu", Mixer.Current.Played);
        Fold(page, "Piece01");
        rehearsal.Game.Run(1.5f);
        Assert.Contains("cuowu", Mixer.Current.Played);
        Assert.Empty(page.flipedPieces);
        Assert.All(flaps, flap => Assert.False(flap.isFliped));
        Assert.All(flaps, flap => Assert.False(flap.Node["Main"].Active));
        Assert.All(flaps, flap => Assert.Equal(FoldingPaperController.UnfoldedTint, flap.Node["Under"].Color));
        Assert.False(page.IsWin);

        int depth = page.depth;
        Fold(page, "Piece04");
        Fold(page, "Piece03");
        Assert.True(page.Node["Paper/Piece03/Main"].Get<Canvas>().SortingOrder > page.Node["Paper/Piece04/Main"].Get<Canvas>().SortingOrder);
        Fold(page, "Piece02");
        Fold(page, "Piece01");
        rehearsal.Game.Run(1);
        Assert.Equal(depth + 8, page.depth);
        Assert.True(page.IsWin);
    }

    /// <summary>A flap tapped while the sheet still opens out after a wrong order folds back in, rather than opening the rest of
    /// the way and counting as folded.</summary>
    [Fact]
    public void AFlapTappedAsItOpensOutFoldsBackIn()
    {
        using var rehearsal = new Rehearsal("FoldingPaperPage");
        var page = rehearsal.Opened<FoldingPaperPage>();
        var top = page.Node["Paper/Piece01"].Get<FoldingPaperController>();
        foreach (var name in new[] { "Piece01", "Piece02", "Piece03", "Piece04" })
            Fold(page, name);
        for (int frames = 0; top.isFliped && frames < 240; frames++)
            rehearsal.Game.Step();
        Assert.False(top.isFliped);
        Assert.True(top.Node.Scale.y < 0);

        Mouse.Tap(TipOf(top), 0.7f);
        Assert.True(top.Node.Scale.y < -0.99f, $"the flap stands at {top.Node.Scale.y}");
        Assert.True(top.Node["Main"].Active);
        Assert.Equal([top], page.flipedPieces);
    }

    /// <summary>A tap on the sheet while the level is paused folds nothing, then or after play goes on.</summary>
    [Fact]
    public void AFlapTakesNoTapWhileTheLevelIsPaused()
    {
        using var rehearsal = new Rehearsal("FoldingPaperPage");
        var page = rehearsal.Opened<FoldingPaperPage>();
        var side = page.Node["Paper/Piece03"].Get<FoldingPaperController>();
        Services.Levels.PauseLevel();
        Mouse.Tap(TipOf(side), 0.1f);
        Services.Levels.ResumeLevel();
        rehearsal.Game.Run(0.7f);
        Assert.False(side.isFliped);
        Assert.True(side.Node.Scale.x > 0);
        Assert.Empty(page.flipedPieces);
    }
}
