using Plinkaroo.App;
using Plinkaroo.Levels.WearingRing;

namespace Plinkaroo.Tests.BodyCare;

public class WearingRingTests
{
    /// <summary>A winning play puts each ring on its own finger. On another ring's finger a ring slips on and slides all
    /// the way down, but is never worn; pulled back out past the tip it comes off and that finger is free again.</summary>
    [Fact]
    public void ARingOnTheWrongFingerIsNeverWornAndComesOffPastTheTip()
    {
        using var rehearsal = new Rehearsal("WearingRingPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (WearingRingPage)Services.Levels.CurrentPage!;
        var ring = page.Rings.First(ring => ring.Node.Name == "ringIndex");
        var middle = page.Fingers.First(finger => finger.figerTop.Name == "ringMiddle");
        var tip = middle.figerTop.ScreenPosition;
        var seat = middle.figerBottom.ScreenPosition;

        var finger = ring.Node.ScreenPosition;
        game.Input.Press(0, finger);
        void MoveTo(Vector2 to)
        {
            foreach (var point in Layout.Row(40, finger, to))
            {
                game.Step();
                game.Input.Move(0, point);
            }
            finger = to;
            game.Run(0.2f);
        }
        MoveTo(tip + (tip - seat) * 0.3f);
        MoveTo(seat);
        Assert.True(ring.IsOnFinger);
        Assert.Same(ring, middle.connectPoint);
        Assert.False(ring.IsOk);

        MoveTo(tip + (tip - seat) * 0.4f);
        Assert.False(ring.IsOnFinger);
        Assert.Null(middle.connectPoint);
        Assert.Same(page.Node, ring.Node.Parent);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(page.IsWin);
    }
}
