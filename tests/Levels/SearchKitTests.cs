/*
 * Presses objects in the search and spot-the-difference levels at awkward moments: under a cover,
 * in quick succession, while a miss is showing, and up to and past the win. The tests steer by
 * fixed screen points or by node positions, through a Tap whose wait decides how soon the next
 * press follows. Several checks depend on that timing, so changing a wait can change what a test
 * proves.
 */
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
        // A point 60 left of the letter's centre, used for all three tries so that only the state
        // of the page differs between them.
        var showingEdge = letter.Node.ScreenPosition + (-60, 0);
        Tap(showingEdge);
        Tap((720, 200));
        Assert.Equal((false, false), (letter.isOk, page.isFalsing));

        Tap(Root["Books"].ScreenPosition, wait: 0.4f);
        // This press hits nothing and starts the miss, so the tap right after it is refused
        // although the books no longer stop the letter being found.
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
        // Tapped in reverse tree order, so landings that followed the tree instead of the taps
        // would be caught.
        var cats = Root.InChildrenAll<NormalSearchFindableTemplate>().Select(cat => cat.Node).Reverse().ToList();
        cats.ForEach(cat => Tap(cat.ScreenPosition));
        rehearsal.Game.Run(2);
        Assert.False(page.IsWin);
        Assert.NotEqual(0, page.count);
        // A landed cat has left the page root for its slot. With a count of 3, for example,
        // exactly the first three cats tapped must have moved.
        Assert.Equal(cats.Take(page.count), cats.Where(cat => cat.Parent != Root));

        rehearsal.Game.Run(4);
        Assert.True(page.IsWin);
        Assert.All(cats, cat => Assert.True(cat.Parent!.Name == cat.Name && cat.LocalPosition.XY.Length < 1));
    }

    [Theory]
    [InlineData("CatFindPage")]
    [InlineData("LivingroomSearchPage")]      // the photo is hung straight at the win
    [InlineData("ZhaonimeiPage")]
    public void AtTheWinTheFilledBoardLeavesOnceTheFindsHaveSettledAndTheSceneIsCheeredOnce(string name)
    {
        // Recorded in a run of its own before the level is opened again, then replayed frame by
        // frame so that the loop stops right at the win.
        var recording = Rehearsal.Record(name);
        using var rehearsal = new Rehearsal(name);
        var page = Root.Get<NormalSearchPageTemplate>();
        var replay = new Replay(recording);
        while (!page.IsWin && !replay.IsOver)
            replay.RunTo(replay.Frame + 1);
        Assert.True(page.IsWin);
        var board = Root["SearchBoard"];
        var items = Root.InChildrenAll<NormalSearchFindableTemplate>();
        var ticks = items.Select(item => item.Node.Parent!["True"]).ToList();
        Assert.True(board.ActiveInTree);

        var bursts = new HashSet<Node>();
        bool? settledWhenLeaving = null, boardGoneAtCheer = null;
        for (int frame = 0; frame < 3 * Game.FrameRate; frame++)
        {
            var start = board.Anchored;
            rehearsal.Game.Step();
            // Only the first frame in which the board moves sets the answer, as ??= keeps a value
            // once it is there.
            if (board.Anchored != start)
                settledWhenLeaving ??= !ticks.Exists(tick => tick.IsMoving()) && !items.Exists(item => item.Double is { } copy && copy.IsSettling());
            if (Root.Find("celebration") is { } burst && bursts.Add(burst))
                boardGoneAtCheer ??= !board.ActiveInTree;
        }
        Assert.False(board.ActiveInTree);
        // A board that never moved leaves this null, which fails the check just as false does.
        Assert.True(settledWhenLeaving, "the board left while a tick or a double still popped");
        Assert.True(boardGoneAtCheer, "the scene was cheered with the board still in view");
        Assert.Single(bursts);
        // What was found and how stays: each object sits in its slot, and its double, where the level leaves one, stays where it hid.
        Assert.All(items, item => Assert.True(item.Node.Parent!.Name == item.Node.Name && (item.leavesDouble ? item.Double is { ActiveInTree: true } : item.Double is null), item.Node.Name));
    }

    [Fact]
    public void AFoundDifferenceIsAMissWhichBlocksPressesForAWhile()
    {
        using var rehearsal = new Rehearsal("FindDifferenceBeachPage");
        var (first, second) = (Root["findable1"][0], Root["findable1"][1]);
        Tap(first.ScreenPosition);
        // The matching spot of a difference already found counts as the miss, and the press on the
        // second one 0.3 s later still falls within its block.
        Tap(Root["findable2"][0].ScreenPosition, wait: 0.3f);
        Tap(second.ScreenPosition, wait: 0.3f);
        Assert.Equal((false, true), (first.Active, second.Active));

        Tap(second.ScreenPosition, wait: 0.4f);
        // Two of seven differences are found, about 0.286; the miss and the blocked press add
        // nothing.
        Assert.Equal(2f / 7, Root["progress"].Get<LevelUIProgressCtrl>().Progress, 0.001f);
    }

    /// <summary>
    /// By default a tap takes about 0.06 s in all, quick enough for finds to overlap; a longer wait
    /// lets the page react first.
    /// </summary>
    static void Tap(Vector2 screenPoint, float wait = 0.03f)
    {
        var game = Game.Current;
        game.Input.Press(0, screenPoint);
        game.Run(0.03f);
        game.Input.Release(0);
        game.Run(wait);
    }
}
