/*
 * Plays the screw level with one unbroken touch, held still, swept left and swept back, and
 * compares the drill's anchored height after each direction to show which travel sinks it.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.UIScrew;

namespace Plinkaroo.Tests.Craft;

public class UIScrewTests
{
    /// <summary>Only rightward travel drives the screw: holding still or swiping left leaves it where it is.</summary>
    [Fact]
    public void OnlyRightwardSwipesSinkTheScrew()
    {
        using var rehearsal = new Rehearsal("UIScrewPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (UIScrewPage)Services.Levels.CurrentPage!;
        var drill = page.skel_screw;
        var grip = drill["grip"].ScreenPosition;
        float start = drill.Anchored.y;

        game.Input.Press(0, grip);
        game.Run(0.3f);
        // The finger is still down from the press, so any sinking during the hold or this leftward
        // sweep would show in the exact comparison below.
        foreach (var point in Layout.Row(20, grip, grip - new Vector2(400, 0)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.Equal(start, drill.Anchored.y);

        foreach (var point in Layout.Row(20, grip - new Vector2(400, 0), grip))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Step();
        // Sinking lowers y, and 400 units back to the grip must take off more than 20 without
        // winning.
        Assert.True(drill.Anchored.y < start - 20);
        Assert.False(page.IsWin);
    }
}
