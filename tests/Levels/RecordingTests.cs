using Plinkaroo.App;
using Plinkaroo.Levels.LunchMeat;

namespace Plinkaroo.Tests;

public class RecordingTests
{
    /// <summary>A play that is won with the finger down ends with it lifted, so a replay shows what the level does on that
    /// release: here the empty can, still held when the meat drops, flies off.</summary>
    [Fact]
    public void AWinWithTheFingerDownEndsWithItLifted()
    {
        var recording = Rehearsal.Record("LunchMeatPage");
        Assert.True(recording.Won);
        Assert.True(recording.Poses[^2].IsDown);
        Assert.False(recording.Poses[^1].IsDown);

        using var rehearsal = new Rehearsal("LunchMeatPage");
        new Replay(recording).RunTo(recording.Poses.Count);
        rehearsal.Game.Run(0.2f);
        Assert.True(Services.Levels.CurrentPage!.Node["can"].Get<LunchMeatCanController>().isOut);
    }
}
