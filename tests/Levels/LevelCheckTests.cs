/*
 * Runs the level checker on small pages, each broken in one way, and expects the matching
 * complaint; problems fail a level, while warnings leave its problem list empty. The other tests
 * cover the icon audit, the level table against the levels found in code, and the frames drawn for
 * a tip.
 */
using Plinkaroo.App;
using Plinkaroo.Workbench;

namespace Plinkaroo.Tests;

/// <summary>The check is only worth its passes if each of its trials can fail.</summary>
public class LevelCheckTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this registration is repeated before each one
    /// and must bear that.
    /// </summary>
    public LevelCheckTests() => Templates.Register(typeof(LevelCheckTests).Assembly);

    [Theory]
    [InlineData("Sound", null)]
    [InlineData("Unwinnable", "ended without a win")]
    [InlineData("Cheating", "the pointer alone does not win")]
    [InlineData("SelfWinning", "wins by itself")]
    [InlineData("SecondFinger", "stray input")]
    [InlineData("MissingSprite", "no sprite \"nothing\"")]
    [InlineData("MissingClip", "no such clip at all")]
    [InlineData("MissingMethod", "no method \"Nothing\"")]
    [InlineData("BlankSprite", "draws nothing")]
    [InlineData("Lost", "not at a finite place")]
    [InlineData("Littering", "left behind: objects")]
    public void ABrokenLevelFailsForItsOwnReason(string page, string? reason)
    {
        var problems = new LevelCheck(page).Run([1]).Problems;
        // The row without a reason is the control: a check that complained about everything would
        // pass the other rows but fail here.
        if (reason is null)
            Assert.Empty(problems);
        else
            Assert.Contains(reason, string.Join("\n", problems));
    }

    [Theory]
    [InlineData("WellPlaced", null)]
    [InlineData("Tiny", "box: a touch target of 100 x 120, smaller than 160")]
    [InlineData("CutOff", "box: cut by the screen's right edge")]
    [InlineData("UnderTheBackButton", "box: in the top band kept for the back button")]
    public void BadPlacesAreWarnedOfButPass(string page, string? warning)
    {
        var verdict = new LevelCheck(page).Run([1]);
        Assert.Empty(verdict.Problems);
        if (warning is null)
            Assert.Empty(verdict.Warnings);
        else
            Assert.Contains(verdict.Warnings, line => line.StartsWith(warning));
    }

    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(0, 0.8f, "one flat colour")]
    [InlineData(0.4f, 0, "empty")]
    public void AnIconIsWarnedOfWhenMostlyEmptyOrFlat(float empty, float flat, string? warning)
    {
        // Two hues in stripes, a share of the columns in one of them, and a share of the rows see-through.
        var icon = new Texture(160, 160);
        for (int y = 0; y < 160; y++)
        {
            // With empty 0.4 the rows 0 to 63 of 160 are clear. With flat 0.8 the columns 0 to 127
            // are all teal, and so are the even ones after them, which makes 144 of 160, or 90
            // percent. With both at 0 the two hues share the icon evenly.
            for (int x = 0; x < 160; x++)
                icon.SetPixel(x, y, y < 160 * empty ? Color.Clear : x % 2 == 0 || x < 160 * flat ? Hue.Teal : Hue.Yellow);
        }
        var found = IconAudit.Of(icon);
        if (warning is null)
            Assert.Empty(found);
        else
            Assert.Contains(found, line => line.Contains(warning));
    }

    [Fact]
    public void TheLevelTableListsEveryLevelOnceUnderIdsWithoutGaps()
    {
        var table = LevelTable.Read(ResourceSystem.SplitRows(File.ReadAllText(TableCommand.TableFile))).Values;
        var levels = LevelEntry.Load([]).Select(level => (level.Page, Rehearsal.SceneOf(level.Page).IsOnCanvas));
        // Both sides are sorted, so the order of rows is free here, but a missing or doubled
        // level, or a wrong UI flag, breaks the match.
        Assert.Equal(levels.Order(), table.Select(row => (row.Page, row.UI)).Order());
        // Not sorted: the ids must run 1, 2, 3 and so on in the order the table yields its rows.
        Assert.Equal(Enumerable.Range(1, table.Count), table.Select(row => LevelId.NumberOf(row.Id)));
    }

    [Fact]
    public void ATipShowsThePlayAndLeavesTheRunningGameAlone()
    {
        using var app = HeadlessApp.Start();
        var page = app.EnterLevel("ClickToPlayPage");
        var frames = new WalkthroughTips().Frames(Services.Levels.GetCurrentLevelCheck()!);
        Assert.InRange(frames.Count, 10, 32);
        // A differing colour near the middle of the first and last frames shows that the tip
        // really plays something.
        Assert.NotEqual(frames[0].ColorAt((0.5f, 0.45f)), frames[^1].ColorAt((0.5f, 0.45f)));
        Assert.False(page.IsWin || app.Game.Errors.Count > 0);
    }
}
