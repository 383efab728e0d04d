using Plinkaroo.App;
using Plinkaroo.Levels.ScissorsStorage;

namespace Plinkaroo.Tests.Tidying;

public class ScissorsStorageTests
{
    /// <summary>
    /// Scissors dropped on the ruler's outline fall back to their own place on the bench and can be taken again; pushed
    /// down into the bench they stop at the height they lay at.
    /// </summary>
    [Fact]
    public void AToolOffItsOutlineFallsBackToTheBench()
    {
        using var rehearsal = new Rehearsal("ScissorsStoragePage");
        var page = rehearsal.Opened<ScissorsStoragePage>();
        var scissors = page.Node["itemCollection/shears"].Get<ScissorsStorageController>();
        var benchY = scissors.Node.Anchored.y;

        Mouse.Carry(scissors.Node, page.Node["answerCollection/ruler"].ScreenPosition);
        rehearsal.Game.Run(0.5f);
        Assert.False(scissors.IsOk);
        Assert.Equal(ScissorsStorageController.Free, scissors._pointerId);
        Assert.Equal(benchY, scissors.Node.Anchored.y, 1);

        var below = Camera.Main.WorldToScreen(scissors.Node.Position - new Vector3(0, 6, 0)).XY;
        Mouse.Drag(scissors.Node.ScreenPosition, below, 30, release: false);
        rehearsal.Game.Step();
        Assert.True(scissors.Node.Anchored.y >= benchY - 0.5f, $"{scissors.Node.Anchored.y} below the bench at {benchY}");
        rehearsal.Game.Input.Release(0);
    }
}
