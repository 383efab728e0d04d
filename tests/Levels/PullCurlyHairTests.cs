/*
 * Plays two fingers and a focus loss against the page's curls in one continuous run, so each stage
 * starts from what the last one left. currentHairPiece shows which curl is held, and Ratio, about
 * 1 at rest, shows how far a curl is stretched. The half-second runs after each letting go give
 * the curl time to spring back before it is measured.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.PullCurlyHair;

namespace Plinkaroo.Tests.BodyCare;

public class PullCurlyHairTests
{
    /// <summary>
    /// While one curl is held another takes no finger; a curl let go short of snapping springs all the way back, and a new hold
    /// starts from rest; losing focus lets go as a lifted finger does.
    /// </summary>
    [Fact]
    public void OnlyOneCurlAtATimeAndAShortPullSpringsBack()
    {
        using var rehearsal = new Rehearsal("PullCurlyHairPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PullCurlyHairPage)Services.Levels.CurrentPage!;
        // Negating Y puts the highest head first; the side curl is the one with the smallest X.
        var top = page.hairs.OrderBy(hair => -hair.Head.Y).First();
        var side = page.hairs.OrderBy(hair => hair.Head.X).First();
        var rest = top.Head.Anchored;
        Vector2 start = top.Head.ScreenPosition;

        game.Input.Press(0, start);
        game.Step();
        // Ten moves of 14 end 140 above the start, enough to stretch the curl without snapping it.
        for (int i = 1; i <= 10; i++)
        {
            game.Input.Move(0, start + new Vector2(0, 14 * i));
            game.Step();
        }
        Assert.Same(top, page.currentHairPiece);
        Assert.InRange(top.Ratio, 1.15f, 1.45f);

        game.Input.Press(1, side.Head.ScreenPosition);
        game.Step();
        game.Input.Move(1, side.Head.ScreenPosition + new Vector2(-60, 200));
        game.Step();
        game.Input.Release(1, side.Head.ScreenPosition);
        game.Step();
        Assert.Same(top, page.currentHairPiece);
        Assert.InRange(side.Ratio, 0.99f, 1.01f);

        game.Input.Release(0, start + new Vector2(0, 140));
        game.Run(0.5f);
        Assert.Null(page.currentHairPiece);
        Assert.True(Vector2.Distance(rest, top.Head.Anchored) < 1);
        Assert.DoesNotContain(page.hairs, hair => hair.isok);

        game.Input.Press(0, side.Head.ScreenPosition);
        game.Step();
        game.Input.Move(0, side.Head.ScreenPosition + new Vector2(0, 120));
        game.Step();
        Assert.Same(side, page.currentHairPiece);
        // Finger 0 is not released here, so the hold has to end through the focus loss alone.
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Run(0.5f);
        Assert.Null(page.currentHairPiece);
        Assert.InRange(side.Ratio, 0.99f, 1.01f);
    }
}
