using Plinkaroo.App;
using Plinkaroo.Levels.SharingCookies;

namespace Plinkaroo.Tests.Tidying;

public class SharingCookiesTests
{
    static SharingCookiesPieceController Piece(SharingCookiesPage page, SharingCookiesType type) =>
        page.Node["cookies"].Children.Select(c => c.GetOrNull<SharingCookiesPieceController>()).First(c => c?.CandyType == type)!;

    static SharingCookiesController Paw(SharingCookiesPage page, SharingCookiesType type) =>
        page.Node["hands"].Children.Select(h => h.Get<SharingCookiesController>()).First(h => h.CandyType == type);

    /// <summary>A piece let go on another animal's paw jumps back near its place in the cookie, still lifted, and the paw stays
    /// empty.</summary>
    [Fact]
    public void WrongPawSendsThePieceBack()
    {
        using var rehearsal = new Rehearsal("SharingCookiesPage");
        var page = rehearsal.Opened<SharingCookiesPage>(1.2f);
        var game = rehearsal.Game;
        var piece = Piece(page, SharingCookiesType.B);
        // Its place in the whole cookie, which it keeps as where it lay.
        var lay = new Vector2(-132, -67);
        var wrong = Paw(page, SharingCookiesType.D);

        var held = Mouse.Drag(piece.Node.ScreenPosition, piece.Node.ScreenPosition + new Vector2(0, -40), 5, release: false);
        game.Run(0.5f);
        Mouse.Slide(held, wrong.CheckPoint.ScreenPosition, 30);
        game.Input.Release(0);
        game.Run(0.5f);

        Assert.False(wrong.IsOk);
        Assert.Equal(page.Node["cookies"], piece.Node.Parent);
        Assert.True(Vector2.Distance(lay, piece.Node.Anchored) <= 100.5f);
        Assert.Equal(1.05f, piece.Node.Scale.x, 0.01f);
    }

    /// <summary>A piece held as the game loses the focus is let go, so another can still be taken.</summary>
    [Fact]
    public void LosingTheFocusLetsThePieceGo()
    {
        using var rehearsal = new Rehearsal("SharingCookiesPage");
        var page = rehearsal.Opened<SharingCookiesPage>(1.2f);
        var game = rehearsal.Game;
        var piece = Piece(page, SharingCookiesType.C);

        Mouse.HoldThroughFocusLoss(piece.Node, () => page.pointerId != PointerLocker.Free);
        Assert.Equal(PointerLocker.Free, page.pointerId);
        game.Input.Release(0);
    }
}
