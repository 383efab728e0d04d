/*
 * Plays a storage board in a headless app: items are scrolled, lifted, dropped on their
 * destinations or sent back, and the edge cues are checked against the columns beneath them.
 * `Enter` mounts a `Shelf` scene and opens the page from it, and `Carry` performs one whole lift
 * and drop. The nested page and item types leave their hooks empty, so the behaviour seen comes
 * from their base classes. The test framework makes a new instance for each case, so each gets its
 * own app and disposes of it.
 */
using Plinkaroo.App;

namespace Plinkaroo.Tests;

public sealed class StorageTests : IDisposable
{
    readonly HeadlessApp app = HeadlessApp.Start(new AppOptions { StartAt = StartPoint.Services });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(-40, 0, false)]
    [InlineData(0, 40, true)]
    public void ASidewaysDragScrollsAndAnUpwardOneLifts(float x, float y, bool lifts)
    {
        var page = Enter(new Shelf(stacked: false, staysDown: false));
        var item = page.cols.MinBy(item => MathF.Abs(item.Node.Position.x))!;
        app.Game.Input.Press(0, item.Node.ScreenPosition);
        for (int step = 1; step < 30; step++)
        {
            // While `Input.Position` is still zero the finger is held on the item, so the drag
            // starts there and not at the screen's origin.
            app.Game.Input.Move(0, Input.Position == Vector2.Zero ? item.Node.ScreenPosition : Input.Position + (x, y));
            app.Game.Step();
        }
        // Comparing both values at once shows that the gestures exclude each other: a lift must
        // not scroll the board, nor a scroll lift an item.
        Assert.Equal((lifts, !lifts), (page.hasObj, page.displayContent.X < -100));
    }

    [Theory]
    [InlineData(false, 150, true, false)]
    [InlineData(false, 170, false, true)]
    [InlineData(true, 170, false, false)]
    public void ADropLandsOnlyWithinTwoUnitsAndOtherwiseReturnsOrStays(bool staysDown, float miss, bool lands, bool returns)
    {
        var page = Enter(new Shelf(stacked: false, staysDown));
        var item = page.cols.MinBy(item => MathF.Abs(item.Node.Position.x))!;
        // The limit lies between the misses of 150 and 170. Past it the item goes back under the
        // board's content, unless `staysDown` leaves it where it fell.
        Carry(item, item.Destination!.ScreenPosition + (0, miss));
        Assert.Equal((lands, returns), (item.isOk, item.Node.IsUnder(page.displayContent)));
    }

    [Fact]
    public void APileCountsDownAndBackUpAndItsColumnGoesWithTheLastCopy()
    {
        var page = Enter(new Shelf(stacked: true, staysDown: false));
        var column = page.displayContent.InChildrenAll<NormalStorageGridController>().MinBy(column => MathF.Abs(column.Node.Position.x))!;
        // Starting from three copies, a hit leaves 2, a miss by 500 puts the copy back so 2
        // remain, and two more hits leave 1 and then 0, which hides the column.
        foreach (var (miss, left) in ((float, int)[])[(0, 2), (500, 2), (0, 1), (0, 0)])
        {
            // The item is looked up anew in each pass, since a copy that landed is no longer the
            // column's.
            var item = column.Node.InChildren<NormalStorageController>();
            Carry(item, item.Destination!.ScreenPosition + (0, miss));
            Assert.Equal((left, left > 0), (column.GetCurrentCount(), column.Node.Active));
        }
        // Eight columns of three copies make 24, so copies that have landed stay in the list.
        Assert.Equal(24, page.cols.Count);
    }

    /// <summary>At rest at either end the chevron lies over the column that the board's edge cuts, never over a whole one; a board that fits shows none.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(13)]
    public void AtEitherEndTheCueCoversOnlyTheCutColumn(int count)
    {
        var page = Enter(new Shelf(stacked: false, staysDown: false, count));
        var strip = page.Node["Board/Scroll View"];
        var view = strip.Get<ScrollView>();
        // Position 0 is the left end, where the right side is cut, and 1 is the right end, where
        // the left side is.
        foreach (var (end, side) in ((float, string)[])[(0, "cueRight"), (1, "cueLeft")])
        {
            view.HorizontalPosition = end;
            app.Game.Run(1);
            var cue = strip[side];
            Assert.Equal(count > 4 ? 1 : 0, cue.Get<Image>().Alpha);
            Assert.Equal(count > 4 ? 1 : 0, strip[side + "Shade"].Get<Image>().Alpha);
            if (count <= 4)
                continue;
            var (port, under) = (view.Viewport.WorldRect, cue.WorldRect);
            var columns = page.displayContent.Children.Select(column => column.WorldRect).Where(column => column.Overlaps(under)).ToList();
            // Needed because the check on all columns below would pass on an empty list.
            Assert.NotEmpty(columns);
            // A column counts as cut only if it sticks out by more than 1, so one flush with the
            // edge is taken as whole.
            Assert.All(columns, column => Assert.True(column.xMin < port.xMin - 1 || column.xMax > port.xMax + 1, $"a whole column at {column} under the cue at {under}"));
        }
    }

    /// <summary>The cue lies over the cut column's item and takes no presses: an upward drag that starts on it lifts that item.</summary>
    [Fact]
    public void ADragFromTheCueLiftsTheCutItemUnderIt()
    {
        var page = Enter(new Shelf(stacked: false, staysDown: false, 8));
        var strip = page.Node["Board/Scroll View"];
        strip.Get<ScrollView>().HorizontalPosition = 0;
        app.Game.Run(1);
        var at = strip["cueRight"].ScreenPosition;
        app.Game.Input.Press(0, at);
        for (int step = 1; step < 30; step++)
        {
            app.Game.Input.Move(0, at + (0, 40 * step));
            app.Game.Step();
        }
        Assert.True(page.hasObj);
    }

    [Fact]
    public void AnItemReturnsToTheBoardThoughAnotherFingerDroppedOneMeanwhile()
    {
        var page = Enter(new Shelf(stacked: false, staysDown: true));
        var (loose, held) = (page.cols[0].Node, page.cols[1].Node);
        // With `staysDown` the dropped item rests off the board, where the second finger can take
        // it later.
        Carry(loose, Screen.Center + (0, 500));
        app.Game.Input.Press(0, held.ScreenPosition);
        app.Game.Run(0.3f);
        // The item must be off the board before the second finger acts, or the final check would
        // prove nothing.
        Assert.False(held.IsUnder(page.displayContent));
        app.Game.Input.Press(1, loose.ScreenPosition);
        app.Game.Step();
        app.Game.Input.Release(1);
        app.Game.Step();
        app.Game.Input.Release(0);
        app.Game.Run(0.6f);
        Assert.True(held.IsUnder(page.displayContent));
    }

    ShelfPage Enter(Shelf scene)
    {
        // The scene must be mounted before the level is entered, since the page is built from what
        // this path holds.
        ResourceMounts.Current.Add("prefabs/ui/page/ShelfPage", scene);
        var page = app.EnterLevel<ShelfPage>();
        app.Game.Run(0.5f);
        return page;
    }

    /// <summary>
    /// A still press of 0.3 s is enough to lift the item. The release then jumps straight to the
    /// target, and 0.6 s lets the landing or return finish before anything is read.
    /// </summary>
    void Carry(Node item, Vector2 to)
    {
        app.Game.Input.Press(0, item.ScreenPosition);
        app.Game.Run(0.3f);
        app.Game.Input.Release(0, to);
        app.Game.Run(0.6f);
    }

    sealed class ShelfPage : NormalStoragePage
    {
        /// <summary>
        /// Left empty so that landed items lead to no win while a test is still reading the page.
        /// </summary>
        public override void CheckWin() { }
    }

    sealed class Toy : NormalStorageController
    {
        protected override void OnDown() { }
        protected override void OnUp() { }
        protected override void OnBack() { }
        protected override void OnOK() { }
    }

    sealed class Shelf(bool stacked, bool staysDown, int count = 8) : LevelScene<ShelfPage>
    {
        protected override void Build(Node page)
        {
            (Page.needMuti, Page.needStayDown) = (stacked, staysDown);
            var board = new StorageBuilder<Toy>(page);
            // `Stock` runs first because `Place` needs the name of the node it makes; each spot
            // thus gets a destination and a pile of three.
            foreach (var spot in Row(count, (-500, 0), (500, 0)))
                board.Place(board.Stock(Art["star"], count: 3).Node.Name, Art["star"], spot);
        }
    }
}
