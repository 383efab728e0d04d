using Plinkaroo.App;
using Plinkaroo.Levels.ButterflySeal;

namespace Plinkaroo.Tests.Craft;

public class ButterflySealTests
{
    static ButterflySealPage Started(Rehearsal rehearsal)
    {
        var page = rehearsal.Opened<ButterflySealPage>();
        rehearsal.Game.RunUntil(() => page.isStart && page.seals.Any(seal => seal.isOnField && !seal.isInAnim && seal.count == 0), 15);
        return page;
    }

    /// <summary>Prints a stamp so that its butterfly lands on a screen point: the print shows 250 above the stamp.</summary>
    static void PrintAt(ButterflySealController seal, Vector2 screenPoint)
    {
        var from = seal.Node.ScreenPosition;
        Mouse.Drag(from, screenPoint - new Vector2(0, 250), 40);
        Game.Current.Run(1.6f);
    }

    /// <summary>Each outline on the sheet is drawn as the butterfly of the stamp that it takes, in that stamp's ink.</summary>
    [Fact]
    public void EveryOutlineShowsTheButterflyOfItsOwnStamp()
    {
        using var rehearsal = new Rehearsal("ButterflySealPage");
        var page = rehearsal.Opened<ButterflySealPage>();
        var sheet = page.currentPaper!;
        var places = sheet.Children.Where(child => child.Has<Collider>()).ToList();
        Assert.Equal(12, places.Count);

        foreach (var place in places)
        {
            var stamp = page.seals.Single(seal => seal.Node.Name == place.Name);
            string print = stamp.Node["shadow"]["shadow02"].Sprite!.Name;
            var outline = sheet.Children.Single(child => child.Name.StartsWith("outline") && Vector2.Distance(child.Anchored, place.Anchored) < 1);
            Assert.Equal(print.Replace("print", "outline"), outline.Sprite!.Name);
        }
    }

    /// <summary>A print on an outline of another stamp spoils the sheet: a blank one slides in with fresh outlines, and
    /// every stamp owes both its prints again, the one shown by the hand too.</summary>
    [Fact]
    public void AWrongPrintBringsABlankSheet()
    {
        using var rehearsal = new Rehearsal("ButterflySealPage");
        var page = Started(rehearsal);
        var shown = page.seals.Single(seal => seal.Node.Name == "02");
        Assert.Equal(1, shown.count);
        var spoilt = page.currentPaper!;
        var seal = page.seals.First(seal => seal.isOnField && !seal.isInAnim && seal.count == 0);
        var wrong = spoilt.Children.First(child => child.Has<Collider>() && child.Name != seal.Node.Name && child.Name != "ok");

        PrintAt(seal, wrong.ScreenPosition);

        Assert.False(spoilt.IsAlive());
        Assert.NotSame(spoilt, page.currentPaper);
        Assert.All(page.seals, stamp => Assert.Equal(0, stamp.count));
        Assert.DoesNotContain(page.currentPaper!.Children, child => child.Name == "ok");
        Assert.Equal(2, page.seals.Count(stamp => stamp.isOnField));
    }

    /// <summary>Let go with its butterfly below the sheet's edge, a stamp is only put down: nothing prints.</summary>
    [Fact]
    public void AStampLetGoOffTheSheetPrintsNothing()
    {
        using var rehearsal = new Rehearsal("ButterflySealPage");
        var page = Started(rehearsal);
        var sheet = page.currentPaper!;
        int children = sheet.ChildCount;
        var seal = page.seals.First(seal => seal.isOnField && !seal.isInAnim && seal.count == 0);

        PrintAt(seal, seal.Node.ScreenPosition + new Vector2(200, 100));

        Assert.Same(sheet, page.currentPaper);
        Assert.Equal(children, sheet.ChildCount);
        Assert.False(seal.isInAnim);
    }

    /// <summary>A stamp held as the window loses the focus is put down, so the desk takes the next press.</summary>
    [Fact]
    public void LosingTheFocusPutsTheHeldStampDown()
    {
        using var rehearsal = new Rehearsal("ButterflySealPage");
        var page = Started(rehearsal);
        var game = rehearsal.Game;
        var seals = page.seals.Where(seal => seal.isOnField && !seal.isInAnim).ToList();
        var held = seals[0];

        Mouse.Drag(held.Node.ScreenPosition, held.Node.ScreenPosition + new Vector2(60, 60), 10, release: false);
        Assert.True(page.hasObj);
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Input.Release(0);
        game.Run(0.3f);

        Assert.False(page.hasObj);
        Assert.False(held.isInAnim);
    }
}
