using Plinkaroo.App;
using Plinkaroo.Levels.LonghairPrincess;

namespace Plinkaroo.Tests.BodyCare;

public class LonghairPrincessTests
{
    /// <summary>Spraying from afar, or from beside the hair but above the sill, grows nothing; from below and to its
    /// left it grows a tenth a second. Let go, the bottle goes back to his hand and the growth is kept.</summary>
    [Fact]
    public void OnlySprayFromBelowAndLeftGrowsTheHairAndGrowthIsKept()
    {
        using var rehearsal = new Rehearsal("LonghairPrincessPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (LonghairPrincessPage)Services.Levels.CurrentPage!;
        var bottle = page.Node.InChildren<LongPrincessBottleController>()!;
        var hair = page.princess.Get<LonghairPrincessController>();
        var home = bottle.Node.Anchored;

        Vector2 Screen(Node node) => Camera.Main.WorldToScreen(node.Position).XY;
        var finger = Screen(bottle.Node);
        void MoveNozzleTo(Vector2 target)
        {
            var to = finger + target - Screen(bottle.startPos);
            foreach (var point in Layout.Row(20, finger, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            finger = to;
        }

        game.Input.Press(0, finger);
        game.Step();
        game.Run(1);
        Assert.Equal(0, hair.Ratio);

        var check = Screen(bottle.checkPos);
        // Round by the left, so as not to pass through the spot that grows it.
        MoveNozzleTo(check + new Vector2(-500, 80));
        MoveNozzleTo(check + new Vector2(-60, 80));
        game.Run(1);
        Assert.Equal(0, hair.Ratio);

        MoveNozzleTo(check + new Vector2(-60, -80));
        game.Run(1);
        Assert.InRange(hair.Ratio, 0.08f, 0.12f);

        game.Input.Release(0);
        float grown = hair.Ratio;
        game.Run(1);
        Assert.Equal(grown, hair.Ratio);
        Assert.True(Vector2.Distance(home, bottle.Node.Anchored) < 1);
        Assert.False(hair.isok);
    }
}
