/*
 * Carries the tape roll to two places and checks where it rests after each release. The first drop
 * is away from the parcel and sends it home; the second, on the top box, makes that box its
 * CoveringBox. The last part depends on the second: it presses the stuck roll where it lies and
 * pulls it on towards the box's end point.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.PackingExpress;

namespace Plinkaroo.Tests.Tidying;

public class PackingExpressTests
{
    /// <summary>Let go away from a parcel the roll glides home at rest; let go once stuck on, it stays on the parcel, and a
    /// new press there carries the pull on.</summary>
    [Fact]
    public void TheRollGoesHomeUnlessItIsStuckOnAParcel()
    {
        using var rehearsal = new Rehearsal("PackingExpressPage");
        var page = rehearsal.Opened<PackingExpressPage>(settle: 1);
        var game = rehearsal.Game;
        var roll = page.Node.Descendants().Select(n => n.GetOrNull<PackingExpressAdhesiveTapeController>()).First(c => c is not null)!;
        var home = roll.Node.Anchored;

        Mouse.Carry(roll.Node, Screen.Center + new Vector2(580, 300));
        game.Run(0.3f);
        Assert.True(Vector2.Distance(home, roll.Node.Anchored) < 1);
        Assert.True(roll.rtState1.ActiveInTree);
        Assert.False(roll.rtState2.ActiveInTree);

        Assert.True(page.BoxWaiting);
        var box = page.TopBox!;
        var mark = box.RtTapeTop.ScreenPosition + new Vector2(0, 170);
        Mouse.Carry(roll.Node, mark);
        game.Run(0.3f);
        Assert.Same(box, roll.CoveringBox);
        var stuck = roll.Node.Anchored;
        // Over 200 from home rules out a roll that glided back; this position is also the baseline
        // for the pull below.
        Assert.True(Vector2.Distance(home, stuck) > 200);

        var from = roll.Node.ScreenPosition;
        var to = box.Node["endPoint"].ScreenPosition + new Vector2(0, 200);
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(40, from, to))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        // Checked with the finger still down, so the change in y comes from the pull itself.
        Assert.True(roll.Node.Anchored.y > stuck.y + 100);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Same(box, roll.CoveringBox);
    }
}
