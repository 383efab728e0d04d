/*
 * Drags the first zip pull part way, checks that teeth have opened, then lets go and compares the
 * teeth and the pull with where they began.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.onion;

namespace Plinkaroo.Tests.Food;

public class OnionTests
{
    /// <summary>Letting go half way closes every opened tooth, each back on its own place, and slides the pull back to the start.</summary>
    [Fact]
    public void LettingGoHalfWayClosesTheZip()
    {
        using var rehearsal = new Rehearsal("onionPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<onionPage>();
        var pull = page.clothcontrollerGroup[0];
        var zip = pull.Get<clothController>();
        var upper = page.onionsUp[0]["teethUp0"];
        // Taken before the drag and in child order, so a tooth's SiblingIndex finds its own closed
        // place.
        var closed = upper.Children.Select(t => t.Position).ToList();

        var from = pull.ScreenPosition;
        Mouse.Drag(from, from + new Vector2(500, 0), 40, release: false);
        // The finger is still down here, so the zip must stay open until the release.
        game.Run(0.2f);
        Assert.NotEmpty(zip.UpBone);
        Assert.NotEmpty(zip.DownBone);
        Assert.False(zip.isok);
        Assert.Contains(upper.Children, t => t.Position.y > closed[t.SiblingIndex].y + 1);

        game.Input.Release(0, from + new Vector2(500, 0));
        game.Run(1);
        Assert.Empty(zip.UpBone);
        Assert.Empty(zip.DownBone);
        Assert.Equal(zip.startPos.x, pull.Position.x, 3);
        foreach (var tooth in upper.Children)
            Assert.Equal(closed[tooth.SiblingIndex].y, tooth.Position.y, 3);
        // The undone zip does not move the level on to another pull.
        Assert.Equal(1, page.controllerNum);
    }
}
