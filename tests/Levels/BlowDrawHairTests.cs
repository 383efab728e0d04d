using Plinkaroo.App;
using Plinkaroo.Levels.BlowDrawHair;

namespace Plinkaroo.Tests.BodyCare;

public class BlowDrawHairTests
{
    /// <summary>A winning play always holds the dryer under the drops. Held over a drop it leaves the drop where it sits; brought
    /// under, it blows the drop loose, and the drop counts only once it has fallen off the screen.</summary>
    [Fact]
    public void ADropIsBlownOnlyFromBelowAndCountsOnceOffScreen()
    {
        using var rehearsal = new Rehearsal("BlowDrawHairPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BlowDrawHairPage)Services.Levels.CurrentPage!;
        var dryer = page.dryCol.Node;
        var drop = page.drops.OrderBy(drop => drop.Node.Position.y).First();

        var finger = dryer.ScreenPosition;
        // Moves the finger so that the dryer comes this far below the drop.
        void HoldBelow(float by)
        {
            var to = finger + drop.Node.ScreenPosition - new Vector2(0, by) - dryer.ScreenPosition;
            foreach (var point in Layout.Row(40, finger, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            finger = to;
        }

        game.Input.Press(0, finger);
        game.Step();
        HoldBelow(-400);
        var at = drop.Node.Anchored;
        game.Run(2);
        Assert.Equal((false, at), (drop.isOut, drop.Node.Anchored));

        HoldBelow(300);
        for (int frame = 0; frame < 3 * Game.FrameRate && !drop.isOut; frame++)
            game.Step();
        Assert.True(drop.isOut);
        int counted = page.Count;
        game.Run(2);
        Assert.False(drop.Node.IsAlive());
        Assert.True(page.Count > counted);
    }
}
