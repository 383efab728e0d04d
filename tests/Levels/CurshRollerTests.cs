using Plinkaroo.App;
using Plinkaroo.Levels.CurshRoller;

namespace Plinkaroo.Tests.Craft;

public class CurshRollerTests
{
    /// <summary>One quick stroke prints the pattern all along its way, from where it came down, with no gaps, leaves the rest of the wall bare, and its
    /// release counts too little to finish the wall.</summary>
    [Fact]
    public void AShortStrokePrintsUnbrokenAndDoesNotFinish()
    {
        using var rehearsal = new Rehearsal("CurshRollerPage");
        var page = rehearsal.Opened<CurshRollerPage>();
        var roller = page.Node["Roller"].Get<RollerController>();
        var wall = page.Node["Board"].Get<RawImage>().Texture;
        var bare = wall[1300, 1500];
        var grip = roller.Node.ScreenPosition - new Vector2(0, 85);

        // Up the right side in eight big jumps.
        Mouse.Drag(grip, grip + new Vector2(0, 1600), 8);
        rehearsal.Game.Run(1);

        var head = wall.Width / 2 + (int)roller.Node.Anchored.x;
        var pattern = roller.checkSprite.ToTexture(wall.Width, wall.Height);
        var unprinted = Enumerable.Range(420, 1500).Where(y => !RollerController.AreColorsSimilarHSV(wall[head, y], pattern[head, y], 0.3f)).ToList();
        Assert.Empty(unprinted);
        Assert.Equal(bare, wall[100, 1500]);
        Assert.InRange(roller.LastCount, 1, RollerController.WinCount);
        Assert.False(page.IsWin);
        Assert.Equal(1, page.Node["Board"].Alpha);
    }
}
