using Plinkaroo.App;
using Plinkaroo.Levels.SpellLego;

namespace Plinkaroo.Tests.Craft;

public class SpellLegoTests
{
    /// <summary>While the hand shows the move, the player's touches leave the bricks alone; afterwards a brick pulled only part
    /// of the way out of the rack trembles there and goes back to its slot, upright, when let go.</summary>
    [Fact]
    public void TouchesWaitForTheTutorialAndAShortPullGoesBack()
    {
        using var rehearsal = new Rehearsal("SpellLegoPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SpellLegoPage>();
        var blue = page.Node["BlueLego (1)"].Get<SpellLegoPieceController>();
        var slot = blue.Node.Position;

        void Pull(float by, Action? held = null)
        {
            var from = blue.Node.ScreenPosition;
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
        Pull(400);
        Assert.False(blue.isOutFromUp);
        Assert.Equal(slot, blue.Node.Position);

        for (int i = 0; i < 600 && !page.canMove; i++)
            game.Step();
        Assert.True(page.canMove);

        Pull(120, () => Assert.NotEqual(slot, blue.Node.Position));
        Assert.False(blue.isOutFromUp);
        Assert.Equal(slot, blue.Node.Position);
        Assert.Equal(0, blue.Node.LocalAngle, 0.01f);
    }
}
