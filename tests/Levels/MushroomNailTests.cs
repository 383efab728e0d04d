/*
 * Carries two nails by hand to the same yellow hole, one of the wrong colour and then one that
 * fits, to show that a refused nail does not block the hole.
 */
using Plinkaroo.App;
using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Puzzles;

public class MushroomNailTests
{
    [Fact]
    public void ANailHopsOutOfAWrongHoleAndLeavesItToTheRightOne()
    {
        using var rehearsal = new Rehearsal("MushroomNailPage");
        rehearsal.Game.Run(0.1f);
        var root = Services.Levels.CurrentPage!.Node;
        var hole = root["slots/yellow1"];

        Mouse.Carry(root["blue1"], hole.ScreenPosition);
        Assert.Equal(200, Vector2.Distance(root["blue1"].ScreenPosition, hole.ScreenPosition), tolerance: 2f);

        // The numbers differ, yet this nail is right here.
        Mouse.Carry(root["yellow2"], hole.ScreenPosition);
        Assert.Equal("yellow2", SlotNames.Occupant(hole));
        Assert.True(root["yellow2"].Get<NormalPuzzlePieceControllerTemplate>().isOk);
    }
}
