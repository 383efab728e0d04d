using Plinkaroo.App;
using Plinkaroo.Workbench;

namespace Plinkaroo.Tests;

/// <summary>The check is only worth its passes if each of its trials can fail.</summary>
public class LevelCheckTests
{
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
        if (reason is null)
            Assert.Empty(problems);
        else
            Assert.Contains(reason, string.Join("\n", problems));
    }

    [Fact]
    public void TheLevelTableListsEveryLevelOnceUnderIdsWithoutGaps()
    {
        var table = LevelTable.Read(ResourceSystem.SplitRows(File.ReadAllText(TableCommand.TableFile))).Values;
        var levels = LevelEntry.Load([]).Select(level => (level.Page, Rehearsal.SceneOf(level.Page).IsOnCanvas));
        Assert.Equal(levels.Order(), table.Select(row => (row.Page, row.UI)).Order());
        Assert.Equal(Enumerable.Range(1, table.Count), table.Select(row => LevelId.NumberOf(row.Id)));
    }

    [Fact]
    public void ATipShowsThePlayAndLeavesTheRunningGameAlone()
    {
        using var app = HeadlessApp.Start();
        var page = app.EnterLevel("ClickToPlayPage");
        var frames = new WalkthroughTips().Frames(Services.Levels.GetCurrentLevelCheck()!);
        Assert.InRange(frames.Count, 10, 32);
        Assert.NotEqual(frames[0].ColorAt((0.5f, 0.45f)), frames[^1].ColorAt((0.5f, 0.45f)));
        Assert.False(page.IsWin || app.Game.Errors.Count > 0);
    }
}
