using Plinkaroo.App;
using Plinkaroo.Levels.BinderClip;

namespace Plinkaroo.Tests.Tidying;

public class BinderClipTests
{
    /// <summary>Another stack's clip held against the waiting stack's edge at its mark never goes on. The right clip snaps
    /// on there; pushed only part of the way and let go it stays on, unclamped, and a second push clamps it.</summary>
    [Fact]
    public void OnlyTheStacksOwnClipGoesOnAndItClampsOnlyAtTheEnd()
    {
        using var rehearsal = new Rehearsal("BinderClipPage");
        var page = rehearsal.Opened<BinderClipPage>(settle: 1.5f);
        var game = rehearsal.Game;
        var book = page.CurBook!;
        var theBook = book.rtBook;
        var mark = theBook["mark"].ScreenPosition;

        void HoldAgainstTheEdge(Node clip)
        {
            var from = clip.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            // Round the stack's lower corner, which stops a held clip.
            Slide(from, new Vector2(100, 700));
            Slide(new Vector2(100, 700), new Vector2(100, mark.y));
            Slide(new Vector2(100, mark.y), mark + new Vector2(40, 0));
        }

        void Slide(Vector2 from, Vector2 to)
        {
            foreach (var point in Layout.Row(40, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
        }

        var blue = page.Node["binderClips/clip_b"];
        HoldAgainstTheEdge(blue);
        game.Input.Release(0);
        game.Run(1);
        Assert.False(blue.IsUnder(theBook));

        var red = page.Node["binderClips/clip_a"];
        HoldAgainstTheEdge(red);
        Assert.True(red.IsUnder(theBook));
        var at = mark + new Vector2(40, 0);
        Slide(at, at + new Vector2(300, 0));
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(book.IsOk);
        Assert.Equal(0.95f, red.Scale.y, 2);

        game.Input.Press(0, red.ScreenPosition);
        game.Step();
        Slide(red.ScreenPosition, red.ScreenPosition + new Vector2(500, 0));
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(book.IsOk);
    }
}
