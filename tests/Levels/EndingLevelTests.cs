using Plinkaroo.App;
using Plinkaroo.Levels.FishBonePuzzle;

namespace Plinkaroo.Tests;

/// <summary>How the tray levels end: the empty board leaves and the finished picture fills the freed screen.</summary>
public class EndingLevelTests
{
    [Fact]
    public void TheEmptyStorageBoardLeavesAndTheFinishedPictureFillsTheScreenUncut()
    {
        var recording = Rehearsal.Record("FishBonePuzzlePage");
        using var rehearsal = new Rehearsal("FishBonePuzzlePage");
        var page = Services.Levels.CurrentPage!;
        var picture = page.Node["bg"];
        var before = page.Bounds([picture]);
        new Replay(recording).RunTo(recording.Poses.Count);
        Assert.True(page.IsWin);
        rehearsal.Game.Run(1);
        Assert.False(page.Node["Board"].ActiveInTree);
        var after = page.Bounds([picture]);
        // It reaches down into where the board was, and is no smaller for it.
        Assert.True(after.yMin < StorageBuilder<FishBonePuzzleController>.BoardTop - 100 && after.width >= before.width, $"{before} -> {after}");
        var stage = Endings.Stage;
        Assert.True(after.xMin >= stage.xMin - 1 && after.xMax <= stage.xMax + 1 && after.yMin >= stage.yMin - 1 && after.yMax <= stage.yMax + 1, $"{after}");
    }
}
