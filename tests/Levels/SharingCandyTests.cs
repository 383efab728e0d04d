/*
 * Carries candies by colour between the table and the hands, and checks who holds what afterwards.
 * Each test finds its candy and hand by type, lifts the candy with a short drag that keeps the
 * finger down, and slides on from where that drag ended. The page's pointerId tells whether a
 * candy is held: it equals PointerLocker.Free when none is.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.SharingCandy;

namespace Plinkaroo.Tests.Tidying;

public class SharingCandyTests
{
    /// <summary>
    /// Looks only at the direct children of candys; First throws when none has the colour, so a
    /// missing candy fails here and not in a later assertion.
    /// </summary>
    static SharingCandyController Candy(SharingCandyPage page, SharingCandyType type) =>
        page.Node["candys"].Children.Select(c => c.Get<SharingCandyController>()).First(c => c.CandyType == type);

    static SharingCandyHandController Hand(SharingCandyPage page, SharingCandyType type) =>
        page.Node["hands"].Children.Select(h => h.Get<SharingCandyHandController>()).First(h => h.CandyType == type);

    /// <summary>A candy let go on a hand that wants another colour is tossed back onto the table, the hand stays
    /// empty, and the candy can be taken again once it has landed.</summary>
    [Fact]
    public void WrongHandTossesTheCandyBack()
    {
        using var rehearsal = new Rehearsal("SharingCandyPage");
        var page = rehearsal.Opened<SharingCandyPage>(1.2f);
        var game = rehearsal.Game;
        var candy = Candy(page, SharingCandyType.Purple);
        var pinkHand = Hand(page, SharingCandyType.Pink);

        // The finger stays down and its end point is kept, so the slide to the hand continues the
        // same hold without a jump.
        var held = Mouse.Drag(candy.Node.ScreenPosition, candy.Node.ScreenPosition + new Vector2(0, -40), 5, release: false);
        game.Run(0.5f);
        Mouse.Slide(held, pinkHand.CheckPoint.ScreenPosition, 30);
        game.Input.Release(0);
        game.Run(0.5f);

        Assert.False(pinkHand.IsOk);
        // Being a child of candys again is what lets the candy be found as one on the table; the
        // next check adds that it lies within the landing range.
        Assert.Equal(page.Node["candys"], candy.Node.Parent);
        Assert.True(page.Node["candyRandomRange"].ContainsScreenPoint(candy.Node.ScreenPosition));
        Mouse.Drag(candy.Node.ScreenPosition, candy.Node.ScreenPosition + new Vector2(30, 0), 5, release: false);
        Assert.NotEqual(PointerLocker.Free, page.pointerId);
        game.Input.Release(0);
    }

    /// <summary>A candy held as the game loses the focus is let go, so another can still be taken.</summary>
    [Fact]
    public void LosingTheFocusLetsTheCandyGo()
    {
        using var rehearsal = new Rehearsal("SharingCandyPage");
        var page = rehearsal.Opened<SharingCandyPage>(1.2f);
        var game = rehearsal.Game;
        var candy = Candy(page, SharingCandyType.Yellow);

        Mouse.HoldThroughFocusLoss(candy.Node, () => page.pointerId != PointerLocker.Free);
        // Checked before the finger is released, so it is the lost focus that freed the pointer
        // and not the release.
        Assert.Equal(PointerLocker.Free, page.pointerId);
        game.Input.Release(0);

        var other = Candy(page, SharingCandyType.Green);
        var held = Mouse.Drag(other.Node.ScreenPosition, other.Node.ScreenPosition + new Vector2(0, -40), 5, release: false);
        game.Run(0.5f);
        Mouse.Slide(held, Hand(page, SharingCandyType.Green).CheckPoint.ScreenPosition, 30);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Contains(page.Node["hands"].Children, h => h.Get<SharingCandyHandController>().IsOk);
    }
}
