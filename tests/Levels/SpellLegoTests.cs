using Plinkaroo.App;
using Plinkaroo.Levels.SpellLego;

namespace Plinkaroo.Tests.Craft;

public class SpellLegoTests
{
    /// <summary>While the hand shows the move, the player's touches leave the bricks alone; afterwards a brick pulled only part
    /// of the way out of the rack trembles there and goes back to its slot, upright, when let go, and the roof on the upper
    /// tier cannot come out while a brick under it is still on the shelf.</summary>
    [Fact]
    public void TouchesWaitForTheTutorialAShortPullGoesBackAndTheRoofWaitsForTheBricksUnderIt()
    {
        using var rehearsal = new Rehearsal("SpellLegoPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SpellLegoPage>();
        var yellow = page.Node["YellowLego (1)"].Get<SpellLegoPieceController>();
        var roof = page.Node["RoofLego (3)"].Get<SpellLegoPieceController>();
        var slot = yellow.Node.Position;

        void Pull(SpellLegoPieceController brick, float by, Action? held = null)
        {
            var from = brick.Node.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(20, from, from - new Vector2(0, by)))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            held?.Invoke();
            game.Input.Release(0);
            game.Run(0.2f);
        }

        Assert.False(page.canMove);
        Pull(yellow, 400);
        Assert.False(yellow.isOutFromUp);
        Assert.Equal(slot, yellow.Node.Position);

        for (int i = 0; i < 600 && !page.canMove; i++)
            game.Step();
        Assert.True(page.canMove);

        Pull(yellow, 120, () => Assert.NotEqual(slot, yellow.Node.Position));
        Assert.False(yellow.isOutFromUp);
        Assert.Equal(slot, yellow.Node.Position);
        Assert.Equal(0, yellow.Node.LocalAngle, 0.01f);

        var roofSlot = roof.Node.Position;
        Pull(roof, 400, () => Assert.Equal(roofSlot, roof.Node.Position));
        Assert.False(roof.isOutFromUp);
        Assert.Equal(roofSlot, roof.Node.Position);
    }
}
